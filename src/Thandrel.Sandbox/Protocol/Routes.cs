/*
 * Finds the route for a request. Reflection gathers the page methods once, and their attributes
 * fill two tables: functions by page and name, and site paths, which are tried in order only when
 * no page is named.
 */
using System.Reflection;

namespace Thandrel.Sandbox;

/// <summary>Everything the sandbox answers, gathered once from the attributes on the <see cref="Page"/> classes.</summary>
static class Routes
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Must stand above the two tables, since static initialisers run in textual order.
    /// DeclaredOnly lists an inherited method once, under its own class; repeated keys would make
    /// ToDictionary throw.
    /// </summary>
    static readonly MethodInfo[] Methods =
    [
        .. from type in typeof(Page).Assembly.GetTypes()
           where type.IsSubclassOf(typeof(Page))
           from method in type.GetMethods(Declared)
           select method,
    ];

    static readonly (string Path, Route Route)[] SitePaths =
    [
        .. from method in Methods
           from site in method.GetCustomAttributes<SitePathAttribute>()
           select (site.Path, new Route(method, Caller.Anyone, Access.Normal)),
    ];

    public static IReadOnlyDictionary<(string Page, string Function), Route> Functions { get; } = (
        from method in Methods
        from function in method.GetCustomAttributes<FunctionAttribute>()
        let page = method.DeclaringType!.GetCustomAttribute<PageAttribute>()!
        select ((page.Name, function.Name), new Route(method, function.Caller, function.Needs))).ToDictionary();

    /// <summary>
    /// With no match, FirstOrDefault yields a default tuple whose Route is null.
    /// </summary>
    public static Route? Find(string path, string page, string function) =>
        Functions.GetValueOrDefault((page, function))
        ?? (page == "" ? SitePaths.FirstOrDefault(site => Matches(site.Path, path)).Route : null);

    static bool Matches(string pattern, string path) => pattern.EndsWith('*')
        ? path.StartsWith(pattern[..^1], StringComparison.Ordinal)
        : path.TrimEnd('/') == pattern.TrimEnd('/');
}
