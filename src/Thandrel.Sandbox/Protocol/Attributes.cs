namespace Thandrel.Sandbox;

/// <summary>Names the page that a class answers for. Several classes may share a page, each with functions of its own.</summary>
[AttributeUsage(AttributeTargets.Class)]
sealed class PageAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>Makes a parameterless method of a <see cref="Page"/> answer a function of that page.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
sealed class FunctionAttribute(string name, Caller caller = Caller.Player) : Attribute
{
    public string Name => name;

    public Caller Caller => caller;

    /// <summary>The lowest staff level that may call it.</summary>
    public Access Needs { get; init; } = Access.Normal;
}

/// <summary>Makes a method of a <see cref="Page"/> answer a path of the site, or all below it when it ends in "*".</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
sealed class SitePathAttribute(string path) : Attribute
{
    public string Path => path;
}

/// <summary>Who may call a function, and how they are recognised.</summary>
enum Caller
{
    /// <summary>A signed-in account ("session_id") that rules an empire.</summary>
    Player,

    /// <summary>A signed-in account, with or without an empire.</summary>
    Account,

    /// <summary>A sessionless poll, whose "user_id" must name a player who is signed in.</summary>
    Poll,

    Anyone,
}
