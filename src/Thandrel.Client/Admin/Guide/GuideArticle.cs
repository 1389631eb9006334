namespace Thandrel.Client;

/// <summary>A page of the guide that is one text.</summary>
class GuideArticle : GuideChapter
{
    readonly GuideText text;

    public GuideArticle(GuidePage page, string icon, string picture) : base(page, icon, picture) =>
        Holds(text = new GuideText($"Guide_{page}"));

    protected override void Read(JsonNode answer) => text.Fill(answer["display"].Text);
}
