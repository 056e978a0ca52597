namespace Pierside.Engine;

/// <summary>Reads a PNG or JPEG file into a new texture.</summary>
/// <returns>Null for a damaged file, another format, or a picture with more pixels than allowed.</returns>
public delegate Texture? ImageDecoder(byte[] file, int mostPixels);
