namespace Pierside.Device;

/// <summary>A call into Java failed: what it named is not there, or it raised an error.</summary>
public class JavaException(string message, Exception? inner = null) : Exception(message, inner);
