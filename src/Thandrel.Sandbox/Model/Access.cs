namespace Thandrel.Sandbox;

/// <summary>Staff levels, numbered as they are sent, which is not their order of rank.</summary>
enum Access
{
    Normal = 0,
    Admin = 1,
    Manager = 2,
    Moderator = 3,
    Editor = 4,
    Tester = 5,
}

static class AccessRanks
{
    public static bool Reaches(this Access held, Access needed) =>
        needed == Access.Normal || (held != Access.Normal && held <= needed);
}
