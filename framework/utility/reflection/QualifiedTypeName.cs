namespace Morvane;

/// <summary>The pieces of a name such as "Namespace.Type`1[[Argument, Module]][], Module".</summary>
/// <param name="GenericPart">From the back-quote on; empty for a type that is not generic.</param>
/// <param name="Module">Empty when the name has none.</param>
internal readonly record struct QualifiedTypeName(string FullName, string GenericPart, bool IsArray, string Module)
{
    private const string ArraySuffix = "[]";

    /// <summary>The form in which former names are declared.</summary>
    public string Key => FullName + ModuleSuffix;

    private string ModuleSuffix => Module.Length > 0 ? ", " + Module : "";

    public static QualifiedTypeName Parse(string text)
    {
        var comma = text.LastIndexOf(',');
        var (type, module) = comma > 0 ? (text[..comma], text[(comma + 1)..].Trim()) : (text, "");
        var isArray = type.EndsWith(ArraySuffix, StringComparison.Ordinal);
        if (isArray)
            type = type[..^ArraySuffix.Length];

        var genericStart = type.IndexOf('`') is var quote and >= 0 ? quote : type.Length;
        return new QualifiedTypeName(type[..genericStart], type[genericStart..], isArray, module);
    }

    /// <summary>Answers false, with no arguments, when the brackets do not balance.</summary>
    public bool TrySplitArguments(out List<string> arguments)
    {
        const int ArgumentDepth = 2;
        arguments = [];
        var (depth, start) = (0, 0);
        for (var i = 0; i < GenericPart.Length && depth >= 0; i++)
        {
            if (GenericPart[i] == '[' && ++depth == ArgumentDepth)
                start = i + 1;
            else if (GenericPart[i] == ']' && depth-- == ArgumentDepth)
                arguments.Add(GenericPart[start..i]);
        }

        if (depth != 0)
            arguments.Clear();
        return depth == 0;
    }

    public override string ToString() => FullName + GenericPart + (IsArray ? ArraySuffix : "") + ModuleSuffix;
}
