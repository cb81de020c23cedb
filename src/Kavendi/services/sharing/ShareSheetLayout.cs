/*
 * Builds the share sheet and hands its picture, texts and status label to a ShareSheetView, which
 * fills them on each request.
 */
namespace Kavendi;

internal static class ShareSheetLayout
{
    public static void Add(Node canvas)
    {
        // Made before the pop-up, which takes the view's Close as its close action; only then can
        // the view join the pop-up's node.
        var view = new ShareSheetView(Outside.ShareSheet);
        var popup = Popup.Add(canvas, "ShareSheet", "Share", view.Close, gap: 20);
        popup.Node.Add(view);

        var post = popup.Body.Card("Post", Popup.BodyWidth, 1030).Node;
        view.picture = post.PictureBox("Picture", 720, 720).Place(430, 400);
        view.picture.Node.PictureFrame();
        post.Picture("brand/icon", 96).Place(118, 832);
        // The subject and the text start empty, as Open writes them.
        view.subject = post.Text("", 604, 60, 48, TextAlign.Left).Place(488, 810);
        view.text = post.Text("", 604, 170, 34, TextAlign.Left).Place(488, 926);

        view.status = popup.Body.Text("", Popup.BodyWidth, 130, Kit.SmallSize).Named("Status");
        popup.Body.Row(gap: 20, row =>
        {
            row.Button("Save Picture", view.SavePicture, ButtonStyle.Green, 440, "icons/save");
            row.Button("Copy Text", view.CopyText, ButtonStyle.Sky, 400, "icons/copy");
        });
    }
}
