/// <summary>A name-bound input field.</summary>
public sealed class InputFieldString : ValueString<InputField>;
