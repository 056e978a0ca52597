namespace Morvane;

/// <summary>What a tree holds under one key: a value or a child tree, never both.</summary>
internal readonly record struct TreeEntry(string Key, SmartProperty<string>? Property, PropertyTree? Tree);
