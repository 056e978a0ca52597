namespace Pierside.Content;

/// <summary>
/// Dresses a figure when its object comes on. Outfits are switched one object at a time, but a pair of trousers hangs
/// on five bones.
/// </summary>
internal sealed class Garment : Component
{
    public Cut Cut = null!;
    public Material[] Materials = [];
    public List<(BodyPart Part, MeshRenderer Renderer)> Body = [];

    protected override void OnEnable()
    {
        foreach (var (part, mesh) in Cut.Coverings)
        {
            foreach (var place in Body)
            {
                if (place.Part == part)
                    (place.Renderer.Mesh, place.Renderer.Materials) = (mesh, Materials);
            }
        }
    }
}
