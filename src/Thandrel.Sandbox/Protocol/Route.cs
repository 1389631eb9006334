/*
 * Carries one request to one page method. Run recognises the account, refreshes it, lets Admit
 * refuse by throwing, and only then makes a new page and invokes the method on it.
 */
using System.Reflection;

namespace Thandrel.Sandbox;

/// <summary>One method of a page, with the checks that guard it.</summary>
sealed class Route(MethodInfo method, Caller caller, Access needs)
{
    public bool IsPoll => caller == Caller.Poll;

    public object? Run(World world, Visit visit, SandboxOptions options)
    {
        var account = Recognise(world, visit.Form);
        if (account is not null)
        {
            // Set before Admit, which compares this access with what the function needs.
            account.Access = options.PlayerAccess;
            account.LastSeen = world.Now;
        }
        Admit(world, account);

        var page = (Page)Activator.CreateInstance(method.DeclaringType!)!;
        page.Open(world, visit, account, options);
        // Without this flag a Refusal would arrive wrapped in a TargetInvocationException, and
        // SampleGame would answer it as a fault.
        return method.Invoke(page, BindingFlags.DoNotWrapExceptions, binder: null, parameters: null, culture: null);
    }

    Account? Recognise(World world, Form form) => IsPoll
        ? world.Accounts.Find(account => account.Id == form.Int("user_id") && account.Sessions.Count > 0)
        : world.AccountInSession(form.Text("session_id"));

    void Admit(World world, Account? account)
    {
        if (caller == Caller.Anyone) return;
        if (account is null) throw new Refusal("You are not logged in.");
        if (!account.Access.Reaches(needs)) throw new Refusal("You do not have access to that.");
        // Account callers stop here, so neither a ban nor a missing empire turns them away.
        if (caller == Caller.Account) return;
        if (account.IsBanned(world.Now)) throw new Refusal("Your account is banned.");
        if (world.FindEmpire(account.Id) is null) throw new Refusal("You have no empire in this galaxy.");
    }
}
