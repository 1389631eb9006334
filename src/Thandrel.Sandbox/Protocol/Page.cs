namespace Thandrel.Sandbox;

/// <summary>
/// The base of every page. One is made for each request and runs under the world's lock. Its methods return the answer:
/// an anonymous object, a JSON node, a collection, or a <see cref="Reply"/> for what is not JSON.
/// </summary>
abstract class Page
{
    Visit visit = null!;

    protected World World { get; private set; } = null!;

    protected SandboxOptions Options { get; private set; } = null!;

    /// <summary>The signed-in account, for the functions that anyone may call.</summary>
    protected Account? Visitor { get; private set; }

    protected Account Account => Visitor ?? throw new Refusal("You are not logged in.");

    /// <summary>The caller's empire.</summary>
    protected Empire Me => World.FindEmpire(Account.Id) ?? throw new Refusal("You have no empire in this galaxy.");

    protected Form Form => visit.Form;

    /// <summary>The sandbox's own address as the caller reached it, without a closing slash.</summary>
    protected string Site => visit.Site;

    protected string RequestPath => visit.Path;

    protected DateTimeOffset Now => World.Now;

    /// <summary>Writes times in the caller's own zone.</summary>
    protected LocalTime Local => new(Visitor?.TimeOffset ?? 0);

    public void Open(World world, Visit request, Account? account, SandboxOptions options) =>
        (World, visit, Visitor, Options) = (world, request, account, options);

    protected bool HasAccess(Access level) => Account.Access.Reaches(level);

    /// <summary>The location whose address the field holds.</summary>
    protected Location AnyLocation(string field = "address") =>
        World.FindLocation(Form.Text(field)) ?? throw new Refusal("That location doesn't exist.");

    protected Location OwnLocation(string field = "address") =>
        AnyLocation(field) is var planet && planet.OwnerId == Me.Id ? planet : throw new Refusal("That location is not yours.");
}
