namespace Pierside.Content;

/// <summary>What a part of the body looks like in some clothes, skin and all.</summary>
internal readonly record struct Covering(BodyPart Part, Mesh Mesh);
