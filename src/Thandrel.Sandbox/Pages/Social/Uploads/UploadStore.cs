namespace Thandrel.Sandbox;

sealed partial class World
{
    /// <summary>Where uploads stay when the sandbox has no home folder.</summary>
    public Dictionary<string, byte[]> UnsavedUploads { get; } = [];
}

/// <summary>Keeps uploaded files beside the saved world, under names of its own making.</summary>
sealed class UploadStore(World world, string? home)
{
    public const string Prefix = "/uploads/";

    /// <summary>Returns the file's path on the site.</summary>
    public string Add(byte[] content, UploadFormat format)
    {
        var path = Prefix + Secrets.NewName() + format.Extension;
        if (home is null)
        {
            world.UnsavedUploads[path] = content;
        }
        else
        {
            OwnerOnly.Write(FileOf(path), content);
        }
        return path;
    }

    /// <summary>Only what a profile shows can be read, so a request never chooses a file name.</summary>
    public byte[]? Read(string path)
    {
        var profiles = world.Empires.Select(empire => empire.Profile)
            .Concat(world.Alliances.Select(alliance => alliance.Profile));
        if (!profiles.Any(profile => profile.Banner == path || profile.Audio == path)) return null;
        if (home is null) return world.UnsavedUploads.GetValueOrDefault(path);
        return File.Exists(FileOf(path)) ? File.ReadAllBytes(FileOf(path)) : null;
    }

    public void Remove(string path)
    {
        if (!path.StartsWith(Prefix, StringComparison.Ordinal)) return;
        if (home is null) world.UnsavedUploads.Remove(path);
        else if (File.Exists(FileOf(path))) File.Delete(FileOf(path));
    }

    string FileOf(string path) => Path.Combine(home!, "uploads", Path.GetFileName(path));
}
