namespace Morvane;

/// <summary>How the letters of a text are to be cased.</summary>
public enum TextCaseFormat
{
    Raw,
    UpperCase,
    LowerCase,
    SentenceCase,
    TitleCase,
}
