namespace Thandrel.Sandbox;

/// <summary>The sample galaxy cannot be served: another program holds it, or its world cannot be read or written.</summary>
public sealed class GalaxyUnavailableException(string message, Exception? cause = null) : Exception(message, cause);
