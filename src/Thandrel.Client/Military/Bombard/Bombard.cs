namespace Thandrel.Client;

public sealed partial class Bombard
{
    public void BombardCheck(Button button) { }

    public void BombardLink(string id) { }
}
