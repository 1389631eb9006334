/*
 * Shows one of four children at a time: the vacant banner, the faction banner, the owner's details
 * or the destroyed banner. Show chooses from the location's data and ShowDestroyed takes the last;
 * both go through ShowOnly, which hides the other three.
 */
namespace Thandrel.Client;

/// <summary>Who holds the location: nobody, one of the computer's factions, or a player.</summary>
sealed class ConsoleOwner : SceneObject
{
    readonly Label Vacant = Banner("Vacant").Colored(Theme.Muted), AIFaction = Banner("").Colored(Theme.Warning);
    readonly Label destroyed = Banner("Destroyed").Colored(Theme.Bad);
    readonly Label Owner = Kit.Link(), Alliance = Kit.Link(), PlayerStatus = Kit.Value();
    readonly Column OwnerDetails;

    public ConsoleOwner()
    {
        OwnerDetails = Kit.Column(Line("Owner", Owner), Line("Alliance", Alliance), Line("Status", PlayerStatus)).Gap(0);
        Add(Vacant, AIFaction, OwnerDetails, destroyed);
    }

    public void Show(JsonNode location)
    {
        var (owned, computer) = (location["location_owner_id"].Int != 0, location["AI"].Bool);
        // The owner id is tested first, so a location with id 0 reads as vacant even if its AI
        // flag is set.
        ShowOnly(!owned ? Vacant : computer ? AIFaction : OwnerDetails);
        AIFaction.Text = AIFaction.Shown ? location["owner_name"].Text : "";
        Owner.Text = GameFunctions.GameLink("profile_name", location["owner_name"].Text);
        // The words "null" and "None" count as no alliance, just as empty text does, and get no
        // link.
        Alliance.Text = location["alliance"].Text is not ("" or "null" or "None") and var alliance
            ? GameFunctions.GameLink("profile_alliance", alliance)
            : "None";
        PlayerStatus.Text = location["status"].Text;
    }

    public void ShowDestroyed() => ShowOnly(destroyed);

    void ShowOnly(SceneObject part)
    {
        // The console's layout starts this part hidden, so it has to be revealed along with the
        // chosen child.
        Shown = true;
        foreach (var child in Children)
            child.Shown = child == part;
    }

    static Label Banner(string words) => Kit.Text(words).Styled(Theme.Strong).OneLine().Middle().Pad(8, 0).On(Theme.Card);

    static Row Line(string caption, Label value) => PointerPanel.Line(caption, value).Grow();
}
