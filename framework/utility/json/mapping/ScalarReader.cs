/*
 * Turns scalar text into a typed value. GetSerializedValue settles nulls and nullable types,
 * ReadKey serves dictionary keys, and both end in Read, which takes a null from TryConvert as
 * failure, logs it and falls back to the type's default. Text that does not fit therefore ends in
 * a log entry and not in an exception.
 */
using System.Globalization;

namespace Morvane.Serialization.Json;

/// <summary>
/// Converts a scalar's text to a field's type. A text that does not convert is logged and gives zero.
/// </summary>
internal static class ScalarReader
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    /// <param name="quotesNumbers">The writer puts numbers in quotes here, and so also the code of a char.</param>
    public static object? GetSerializedValue(
        Type type, SmartProperty<string> scalar, string fieldName, bool quotesNumbers = false)
    {
        var kind = JsonProperty.KindOf(scalar);
        var underlying = Nullable.GetUnderlyingType(type);
        // A null meant for a plain int does not return here: it goes on as the text "null", fails
        // to convert and is logged.
        if (kind == JsonObjectType.Null && (!type.IsValueType || underlying is not null))
            return null;

        var mayBeCode = quotesNumbers || kind == JsonObjectType.Number;
        return Read(underlying ?? type, scalar.Value ?? "", fieldName, mayBeCode);
    }

    public static object ReadKey(Type type, string text) => Read(type, text, "key", mayBeCode: true)!;

    private static object? Read(Type type, string text, string fieldName, bool mayBeCode)
    {
        if (TryConvert(type, text, mayBeCode) is { } value)
            return value;

        Log.ErrorFormat("Can't parse and match type for field: {0} with value '{1}'", fieldName, text);
        return ReflectionUtility.GetDefaultValue(type);
    }

    /// <summary>
    /// For a char, "A" and "65" both give 'A', while a lone "7" is code 7 when it may be a code and
    /// the digit '7' otherwise. An enum accepts a number even if no member has it, but a name must
    /// be defined. Types without a case of their own, such as string, get the text itself.
    /// </summary>
    private static object? TryConvert(Type type, string text, bool mayBeCode) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => Number<int>(text) is { } number
            ? Enum.ToObject(type, number)
            : Enum.IsDefined(type, text) ? Enum.Parse(type, text) : null,
        TypeCode.Boolean => bool.TryParse(text, out var truth) ? truth : null,
        TypeCode.Char => text is [var only] && !(mayBeCode && char.IsAsciiDigit(only))
            ? only
            : (char?)Number<ushort>(text),
        TypeCode.SByte => Number<sbyte>(text),
        TypeCode.Byte => Number<byte>(text),
        TypeCode.Int16 => Number<short>(text),
        TypeCode.UInt16 => Number<ushort>(text),
        TypeCode.Int32 => Number<int>(text),
        TypeCode.UInt32 => Number<uint>(text),
        TypeCode.Int64 => Number<long>(text),
        TypeCode.UInt64 => Number<ulong>(text),
        TypeCode.Single => Number<float>(text, NumberStyles.Any),
        TypeCode.Double => Number<double>(text, NumberStyles.Any),
        TypeCode.Decimal => Number<decimal>(text, NumberStyles.Any),
        TypeCode.DateTime => DateTime.TryParse(text, Invariant, out var moment) ? moment : null,
        _ => text,
    };

    /// <summary>
    /// Overflow counts as failure, so "300" for a byte gives null, as does "1.5" for an int under
    /// the default style.
    /// </summary>
    private static T? Number<T>(string text, NumberStyles style = NumberStyles.Integer) where T : struct, INumber<T> =>
        T.TryParse(text, style, Invariant, out var number) ? number : null;
}
