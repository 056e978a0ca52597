/*
 * Checks how ReflectionUtility finds types by name and lists the types that inherit from a given
 * one. Names may be current, former or generic, and may carry the module name of an older
 * platform. The nested shapes are handed to the run, and former names and listings work only on
 * what a run has registered. Square carries the former names that the rows look up.
 */
namespace Pierside.Tests;

public sealed class ReflectionTests : IDisposable
{
    /// <summary>
    /// The suffix gives the number of type parameters, and the arguments follow it in double
    /// brackets.
    /// </summary>
    private const string List = "System.Collections.Generic.List`1";
    private const string LinkedList = "System.Collections.Generic.LinkedList`1";
    private const string BaseLibrary = "System.Private.CoreLib";

    /// <summary>
    /// The listings below return the types in this order, so changing it changes the expected
    /// results.
    /// </summary>
    private readonly FrameworkRun run = new(types: [typeof(IShape), typeof(Shape<>), typeof(Square), typeof(Circle)]);

    private interface IShape;

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("Morvane.Config", typeof(Config))]
    [InlineData(
        "Morvane.Config, Pierside.Framework, Version=9.9.9.9, Culture=neutral, PublicKeyToken=null", typeof(Config))]
    [InlineData("Old.Square", typeof(Square))]
    [InlineData("Old.Square[]", typeof(Square[]))]
    [InlineData("Older.Square, Shapes", typeof(Square))]
    [InlineData($"{List}[[Old.Square]], {BaseLibrary}", typeof(List<Square>))]
    [InlineData(
        $"{List}[[{List}[[Older.Square, Shapes]], {BaseLibrary}]][], {BaseLibrary}", typeof(List<List<Square>>[]))]
    [InlineData("Morvane.SmartProperty`1[[System.Int32]], Core", typeof(SmartProperty<int>))]
    [InlineData("Morvane.SmartProperty`1[[System.Uri, System]], Core", typeof(SmartProperty<Uri>))]
    [InlineData($"{LinkedList}[[Old.Square]], System", typeof(LinkedList<Square>))]
    [InlineData("Morvane.SmartProperty`1[[Old.Square]], Core", typeof(SmartProperty<Square>))]
    [InlineData("", null)]
    [InlineData("Older.Square", null)]
    [InlineData("No.Such`1[[System.Int32]], Nowhere", null)]
    public void Resolving_names(string name, Type? type) =>
        Assert.Equal(type, ReflectionUtility.GetTypeIncludingFormerNames(name));

    // A classic module name finds what the platform forwards from it, wherever that lives now, and nothing else. The
    // platform's own answer is asserted too, so that the table cannot drift from it; it comes second, since it loads
    // the module that the name asks for.
    [Theory]
    [InlineData("System.String, mscorlib", typeof(string))]
    [InlineData(
        "System.Int32, mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089", typeof(int))]
    [InlineData("System.Uri, System", typeof(Uri))]
    [InlineData("System.Uri, SYSTEM", typeof(Uri))]
    [InlineData("System.Linq.Enumerable, System.Core", typeof(Enumerable))]
    [InlineData("System.Text.RegularExpressions.Regex, System", typeof(System.Text.RegularExpressions.Regex))]
    [InlineData("System.Numerics.BigInteger, System.Numerics", typeof(System.Numerics.BigInteger))]
    [InlineData($"{LinkedList}[[System.Int32, mscorlib]], System", typeof(LinkedList<int>))]
    [InlineData($"{LinkedList}+Enumerator[[System.Uri, System]][], System", typeof(LinkedList<Uri>.Enumerator[]))]
    [InlineData($"{List}[[System.Int32, netstandard]], mscorlib", typeof(List<int>))]
    [InlineData("System.Collections.Generic.HashSet`1[[System.Int32, mscorlib]], System.Core", typeof(HashSet<int>))]
    [InlineData("System.Environment+SpecialFolder[], mscorlib", typeof(Environment.SpecialFolder[]))]
    [InlineData("System.Uri, mscorlib", null)]
    [InlineData("System.String, System", null)]
    [InlineData($"{List}[[System.Int32, mscorlib]], System", null)]
    [InlineData($"{LinkedList}[[System.Int32, mscorlib]], mscorlib", null)]
    [InlineData("System.Uri, Nowhere", null)]
    public void Classic_module_names_resolve_as_the_platform_resolves_them(string name, Type? type)
    {
        Assert.Equal(type, ReflectionUtility.GetTypeIncludingFormerNames(name));
        Assert.Equal(type, Type.GetType(name));
    }

    /// <summary>
    /// Unlike an unknown plain name, a generic name that cannot be resolved is logged. The rows
    /// lack the outer module, name an unknown argument, and leave a bracket unclosed.
    /// </summary>
    [Theory]
    [InlineData($"{List}[[Old.Square]]", "Generic types names are required to have assembly name specified")]
    [InlineData($"{List}[[No.Such]], {BaseLibrary}", "Unknown type 'No.Such' while resolving generic type.")]
    [InlineData($"{List}[[Old.Square], {BaseLibrary}", "'`1[[Old.Square]' is not a valid generic arguments format.")]
    public void A_bad_generic_name_is_reported_and_gives_no_type(string name, string error)
    {
        // The broad word allows for further messages about the same name, while only the first
        // error is checked for the exact text.
        run.Console.ExpectError("generic");
        run.Console.ExpectError(error);

        Assert.Null(ReflectionUtility.GetTypeIncludingFormerNames(name));
        Assert.Contains(error, run.Console.Errors[0]);
    }

    [Fact]
    public void Listing_by_kind_covers_what_this_run_has_registered()
    {
        // Shape<> is missing because abstract types are left out by default.
        Assert.Equal([typeof(Square), typeof(Circle)], ReflectionUtility.GetInheritingTypes(typeof(IShape)));
        // Asking for the open generic type finds Square, which inherits from the closed
        // Shape<int>.
        Assert.Equal([typeof(Square)], ReflectionUtility.GetInheritingTypes(typeof(Shape<>)));
        // IShape is not in the result although the base type is asked for. Being an interface, it
        // appears only when the last argument is true too, as in the next call.
        Assert.Equal(
            [typeof(Shape<>), typeof(Square), typeof(Circle)],
            ReflectionUtility.GetInheritingTypes(typeof(IShape), includeAbstract: true, includeBaseType: true));
        // Excluding Shape<> also removes Square, which inherits from it. Circle implements the
        // interface directly and stays.
        Assert.Equal(
            [typeof(IShape), typeof(Circle)],
            ReflectionUtility.GetInheritingTypes(typeof(IShape), true, true, null, [typeof(Shape<>)], true));

        // Without hooks the new run has nothing registered, so results from the run before must
        // not linger in either lookup.
        run.Restart(configure: options => options with { Hooks = [] });

        Assert.Empty(ReflectionUtility.GetInheritingTypes(typeof(IShape)));
        Assert.Null(ReflectionUtility.GetTypeIncludingFormerNames("Old.Square"));
    }

    private abstract class Shape<T> : IShape;

    /// <summary>
    /// The two names differ in form: the first is found without a module, the second only together
    /// with "Shapes".
    /// </summary>
    [FormerlyKnownAs("Old.Square")]
    [FormerlyKnownAs("Older.Square, Shapes")]
    private sealed class Square : Shape<int>;

    private sealed class Circle : IShape;
}
