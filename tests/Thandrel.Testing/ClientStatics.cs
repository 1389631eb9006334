using System.Reflection;
using Thandrel.Client;

namespace Thandrel.Testing;

/// <summary>
/// Puts the client's global state back to what a new process has, so that no test sees another's: a secret that one
/// test kept would hide the same letters in the log of every test after it.
/// </summary>
static class ClientStatics
{
    static readonly List<(FieldInfo Field, object? Value)> Initial =
    [
        .. from type in typeof(GameClient).Assembly.GetTypes()
           where type.Namespace == typeof(GameClient).Namespace && !type.ContainsGenericParameters && !type.Name.StartsWith('<')
           from member in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           where member is { IsInitOnly: false, IsLiteral: false }
           select (member, member.GetValue(null)),
    ];

    public static void Reset()
    {
        Initial.ForEach(it => it.Field.SetValue(null, it.Value));
        WebRequest.CacheRequests.Clear();
        Redaction.ForgetValues();
    }
}
