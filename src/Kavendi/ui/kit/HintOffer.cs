namespace Kavendi;

/// <summary>The footer of a book: the offer of a hint, and the hidden note that takes its place when none is left.</summary>
public sealed record HintOffer(Node Available, Node Unavailable, Button Button)
{
    public static HintOffer Add(Book book, string offer, Action watch)
    {
        var (width, height) = (book.Footer.Size.X, book.Footer.Size.Y);
        book.Footer.Picture("icons/hint", 110).Place(90, 110);

        var available = book.Footer.Child("HintAvailable", width, height);
        available.Text(offer, 380, 170, 38, TextAlign.Left).Place(355, 110);
        var button = available.Button("Watch Ad", watch, ButtonStyle.Taro, 370, "icons/video").Named("Hint").Place(745, 110);

        var unavailable = book.Footer.Child("HintUnavailable", width, height).Hide();
        unavailable.Text("You have found every hint!", 740, 170, 44).Place(540, 110);
        return new HintOffer(available, unavailable, button);
    }
}
