namespace Pierside.Engine;

/// <summary>The host's side of a frame: it reads the scene and draws it.</summary>
public interface IDisplay
{
    void Draw();

    /// <summary>Copies the frame just drawn into a texture of the screen's size.</summary>
    void ReadPixels(Texture target);
}
