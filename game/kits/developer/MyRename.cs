/// <summary>Gives one name and a running number to the active objects below its own, however deep.</summary>
public sealed class MyRename : Component
{
    public string nameTemplete = "";

    [InspectorButton]
    public void Rename()
    {
        foreach (var (number, below) in Owner.GetAllBelow<Transform>().Index().Skip(1))
            below.Owner.Name = $"{nameTemplete} ({number})";
    }
}
