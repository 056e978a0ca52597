/// <summary>
/// Changes one material of a model when the work is done, and back when the element needs the player again.
/// </summary>
public sealed class InteractiveMaterialSwitcher : ElementLook
{
    public Material MaterialBefore = null!;
    public Material MaterialAfter = null!;
    public MeshRenderer TargetRenderer = null!;
    public int MaterialIndex;

    protected override string WarningPrefix => "InteractableMaterialSwitcher on ";

    public override void CallCompleteInteraction() => Show(MaterialAfter);

    public override void CallSetIdleAndReady() => Show(MaterialBefore);

    private void Show(Material material)
    {
        Material[] materials = [.. TargetRenderer.Materials];
        materials[MaterialIndex] = material;
        TargetRenderer.Materials = materials;
    }
}
