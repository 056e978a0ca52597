namespace Pierside.Tests;

public sealed class ReflectionTests : IDisposable
{
    private const string List = "System.Collections.Generic.List`1";
    private const string BaseLibrary = "System.Private.CoreLib";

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
    [InlineData("System.String, mscorlib", typeof(string))]
    [InlineData("System.Int32, mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089", typeof(int))]
    [InlineData($"{List}[[System.Int32, netstandard]], System", typeof(List<int>))]
    [InlineData("Morvane.SmartProperty`1[[System.String, System.Core]], Core", typeof(SmartProperty<string>))]
    [InlineData("Morvane.SmartProperty`1[[Old.Square]], Core", typeof(SmartProperty<Square>))]
    [InlineData("", null)]
    [InlineData("Older.Square", null)]
    [InlineData("No.Such`1[[System.Int32]], Nowhere", null)]
    public void Resolving_names(string name, Type? type) =>
        Assert.Equal(type, ReflectionUtility.GetTypeIncludingFormerNames(name));

    [Theory]
    [InlineData($"{List}[[Old.Square]]", "Generic types names are required to have assembly name specified")]
    [InlineData($"{List}[[No.Such]], {BaseLibrary}", "Unknown type 'No.Such' while resolving generic type.")]
    [InlineData($"{List}[[Old.Square], {BaseLibrary}", "'`1[[Old.Square]' is not a valid generic arguments format.")]
    public void A_bad_generic_name_is_reported_and_gives_no_type(string name, string error)
    {
        run.Console.ExpectError("generic");
        run.Console.ExpectError(error);

        Assert.Null(ReflectionUtility.GetTypeIncludingFormerNames(name));
        Assert.Contains(error, run.Console.Errors[0]);
    }

    [Fact]
    public void Listing_by_kind_covers_what_this_run_has_registered()
    {
        Assert.Equal([typeof(Square), typeof(Circle)], ReflectionUtility.GetInheritingTypes(typeof(IShape)));
        Assert.Equal([typeof(Square)], ReflectionUtility.GetInheritingTypes(typeof(Shape<>)));
        Assert.Equal(
            [typeof(Shape<>), typeof(Square), typeof(Circle)],
            ReflectionUtility.GetInheritingTypes(typeof(IShape), includeAbstract: true, includeBaseType: true));
        Assert.Equal(
            [typeof(IShape), typeof(Circle)],
            ReflectionUtility.GetInheritingTypes(typeof(IShape), true, true, null, [typeof(Shape<>)], true));

        run.Restart(configure: options => options with { Hooks = [] });

        Assert.Empty(ReflectionUtility.GetInheritingTypes(typeof(IShape)));
        Assert.Null(ReflectionUtility.GetTypeIncludingFormerNames("Old.Square"));
    }

    private abstract class Shape<T> : IShape;

    [FormerlyKnownAs("Old.Square")]
    [FormerlyKnownAs("Older.Square, Shapes")]
    private sealed class Square : Shape<int>;

    private sealed class Circle : IShape;
}
