/*
 * Shows each picture that the sheet is asked to share. A request arrives through the Requested
 * event, fills in the picture and texts and shows the node; saving and copying then pass that same
 * request back to the sheet.
 */
namespace Kavendi;

/// <summary>The desktop's share sheet: it shows what is shared, and lets the player save the picture and copy the text.</summary>
public sealed class ShareSheetView(IShareSheet sheet) : Component
{
    public Image picture = null!;
    public Label subject = null!;
    public Label text = null!;
    public Label status = null!;

    /// <summary>
    /// Null until the first request, so SavePicture and CopyText need Open to have run.
    /// </summary>
    private SharedPicture shared = null!;

    public void SavePicture()
    {
        // A null path means that nothing was saved, and it selects both the message and the sound.
        var path = sheet.SavePicture(shared);
        status.Text = path == null ? "Sorry, the picture could not be saved." : $"Saved in the folder {Path.GetDirectoryName(path)}";
        Sounds.Play(path == null ? Sounds.Angry : Sounds.Sparkle);
    }

    public void CopyText()
    {
        sheet.CopyText(shared);
        status.Text = "Copied! Paste the text beside your picture.";
    }

    public void Close() => Node.Hide();

    protected override void Awake() => sheet.Requested += Open;

    /// <summary>
    /// Undoes the subscription from Awake, so that the sheet does not call a destroyed view.
    /// </summary>
    protected override void OnDestroy() => sheet.Requested -= Open;

    private void Open(SharedPicture request)
    {
        shared = request;
        picture.Sprite = new Sprite(Png.Decode(request.Png));
        (subject.Text, text.Text) = (request.Subject, request.Text);
        // Replaces the outcome that an earlier save or copy left here.
        status.Text = "Save the picture and copy the text, then post them wherever you like.";
        Node.Show();
    }
}
