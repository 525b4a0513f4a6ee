namespace Veldaro.Lodge;

/// <summary>
/// The store button: opens the game's store page. The settings file holds one store link, which serves as the
/// application link and the web link alike, so a link that fails to open is not tried again.
/// </summary>
public class MessageSctipt : Behaviour
{
    public bool OnClick() => LodgeLinks.Open(LodgeLinks.StorePage, "store page");
}
