namespace Pierside.Device.Simulated;

/// <summary>Shows a web page outside the game, and answers whether it could be asked to.</summary>
public delegate bool Browser(Uri address);
