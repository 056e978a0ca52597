/// <summary>The scene's store of what levels are made from.</summary>
public sealed class EditorDatabase() : Singleton<EditorDatabase>(logsDuplicate: true)
{
    public List<TextData> textDatas = [];

    /// <summary>A template for each level.</summary>
    public List<SceneObject> levelDatas = [];

    public List<Material> levelColors = [];
}
