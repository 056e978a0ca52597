/// <summary>Which of its signs an interactive element shows.</summary>
public enum SignState
{
    Off,
    Attention,
    Progress,
    Additional,
}
