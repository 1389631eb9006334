namespace Thandrel.Sandbox;

sealed partial class World
{
    /// <summary>Stops a player's chat and mail from reaching an empire, and says so.</summary>
    public string Ignore(Empire empire, Empire nuisance)
    {
        if (nuisance == empire) throw new Refusal("You can't ignore yourself.");
        if (empire.Ignored.Contains(nuisance.Id)) throw new Refusal($"You already ignore {nuisance.Name}.");
        empire.Ignored.Add(nuisance.Id);
        return $"You now ignore {nuisance.Name}.";
    }

    public List<string> IgnoredNames(Empire empire) => [.. empire.Ignored.Select(id => FindEmpire(id)?.Name).OfType<string>()];
}
