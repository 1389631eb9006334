using System.Reflection;

namespace Thandrel.Sandbox;

/// <summary>Marks a static method as one step of a world event. Steps run by order, then by name.</summary>
[AttributeUsage(AttributeTargets.Method)]
abstract class HookAttribute : Attribute
{
    public int Order { get; init; }
}

/// <summary><c>(World)</c>: fills a new galaxy, once its planets, rivals and alliances stand.</summary>
sealed class SeedsAttribute : HookAttribute;

/// <summary>
/// <c>(World, Empire)</c>: equips a player's empire once it has its planets and garrisons, and again after a reset.
/// </summary>
sealed class FurnishesAttribute : HookAttribute;

/// <summary><c>(World, Empire)</c>: drops what an empire holds, before it loses its planets to a reset or a deletion.</summary>
sealed class ClearsAttribute : HookAttribute;

/// <summary><c>(World)</c>: books whatever has come due. Runs before every request, so it has to be cheap.</summary>
sealed class SettlesAttribute : HookAttribute;

/// <summary><c>(World, Empire, Notices)</c>: reports what is waiting for a player.</summary>
sealed class NotifiesAttribute : HookAttribute;

/// <summary>
/// <c>(World, Empire, Location, List&lt;string&gt;)</c>: edits the console's actions, of which the first four are sent.
/// </summary>
sealed class OffersActionsAttribute : HookAttribute;

/// <summary>Lets each area of the game take part in the world's events from its own files.</summary>
static class Hooks
{
    const BindingFlags Declared = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly (MethodInfo Method, HookAttribute Hook)[] Steps =
    [
        .. from type in typeof(Hooks).Assembly.GetTypes()
           from method in type.GetMethods(Declared)
           from hook in method.GetCustomAttributes<HookAttribute>()
           orderby hook.Order, type.Name, method.Name
           select (method, hook),
    ];

    public static Action<World>? Seed { get; } = Chain<SeedsAttribute, Action<World>>();

    public static Action<World, Empire>? Furnish { get; } = Chain<FurnishesAttribute, Action<World, Empire>>();

    public static Action<World, Empire>? Clear { get; } = Chain<ClearsAttribute, Action<World, Empire>>();

    public static Action<World>? Settle { get; } = Chain<SettlesAttribute, Action<World>>();

    public static Action<World, Empire, Notices>? Notify { get; } = Chain<NotifiesAttribute, Action<World, Empire, Notices>>();

    public static Action<World, Empire, Location, List<string>>? OfferActions { get; } =
        Chain<OffersActionsAttribute, Action<World, Empire, Location, List<string>>>();

    static TStep? Chain<THook, TStep>() where TStep : Delegate => (TStep?)Delegate.Combine(
        [.. Steps.Where(step => step.Hook is THook).Select(step => step.Method.CreateDelegate<TStep>())]);
}
