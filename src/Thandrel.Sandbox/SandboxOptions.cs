namespace Thandrel.Sandbox;

/// <summary>How a <see cref="SampleGame"/> is run.</summary>
public sealed record SandboxOptions
{
    /// <summary>The folder that keeps the world across restarts; without one the world lives in memory only.</summary>
    public string? Home { get; init; }

    /// <summary>Makes everyone who signs in an administrator.</summary>
    public bool Staff { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    internal Access PlayerAccess => Staff ? Access.Admin : Access.Normal;
}
