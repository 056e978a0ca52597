/// <summary>What a customer on its route is doing.</summary>
public enum NPCAction
{
    None,
    ProceedingToWpt,
    OperatingAtWpt,
    UsingObject,
}
