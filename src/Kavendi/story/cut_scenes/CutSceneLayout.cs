/*
 * Builds the cut-scene screen and connects it to its CutSceneUIController. The picture and the
 * dialogue are two overlapping full-canvas panels, each with its own tap catcher, and the
 * controller decides which of them is active. ShownWhile watchers read the controller's state to
 * show the tap hint and the continue mark.
 */
namespace Kavendi;

internal static class CutSceneLayout
{
    public static Node Add(Node parent, Action close, Node[] fadesOut)
    {
        var panel = parent.Screen("CutScene", Layers.Story);
        var player = panel.Add(new CutSceneUIController { coveredScreens = fadesOut });
        panel.Cover(Palette.Dim);
        player.cutSceneImagePanel = panel.Child("Picture", 1080, 1920).Hide();
        player.dialoguePanel = panel.Child("Dialogue", 1080, 1920);
        // Both panels must exist by now: the picture's MakesRoomFor takes the dialogue panel when
        // it is constructed.
        AddPictureView(player.cutSceneImagePanel, player);
        AddDialogueBox(player.dialoguePanel, player);
        panel.CornerCloseButton(close);
        return panel;
    }

    private static void AddPictureView(Node view, CutSceneUIController player)
    {
        player.imageTap = view.Add(new DoEventOnTap());
        view.AlbumPage(Palette.Taro);

        // The second copy lies askew under the first, like a pile of photographs.
        var pile = view.Child("Middle").Place(540, 900).Child("Photographs");
        player.cutSceneImageBG = pile.StoryFrame(940, 940, tilt: 4);
        player.cutSceneImage = pile.StoryFrame(940, 940);
        pile.Add(new MakesRoomFor(player.dialoguePanel) { shift = new Vector2(0, -290), scale = 0.87f });

        var hint = view.Headline("Tap to continue", 600, size: 44).Place(540, 1540).Node;
        view.Add(new ShownWhile(hint, () => !player.dialoguePanel.ActiveSelf));
    }

    private static void AddDialogueBox(Node view, CutSceneUIController player)
    {
        player.dialogueTap = view.Add(new DoEventOnTap());
        player.leftDialogueCharacter = Portrait(view, "LeftSpeaker", x: 270, facing: 1);
        player.rightDialogueCharacter = Portrait(view, "RightSpeaker", x: 810, facing: -1);

        var box = view.Panel("Box", 1000, 320).Place(540, 1730).Node;
        // Both names fill the same strip and differ only in alignment; ShowSpeaker leaves just one
        // of them active.
        player.leftNameText = NameText(box, TextAlign.Left);
        player.rightNameText = NameText(box, TextAlign.Right);
        player.dialogueText = box.Text("", 880, 140, 48, TextAlign.TopLeft).Named("Line").Place(500, 184);

        // Appears when the line is fully typed, which is also when GoToNextStep starts to accept
        // taps.
        var mark = box.ContinueMark().Place(925, 258);
        view.Add(new ShownWhile(mark, () => !player.isDialogueTyping));
    }

    private static Image Portrait(Node view, string name, float x, float facing)
    {
        // Standing on its feet, the portrait grows upwards as it pops up. The box's top edge is at
        // 1730 - 160 = 1570, so the feet at 1592 reach 22 pixels into it.
        var portrait = view.PictureBox(name, 420, 480).With(node => node.Pivot = Node.Feet).Place(x, 1592);
        // Facing is in both scales, so the right speaker grows from -0.85 to -1 and stays mirrored
        // throughout instead of turning over on the way.
        portrait.Node.Add(new PopUpAnimation { initialScale = new Vector2(0.85f * facing, 0.85f), targetScale = new Vector2(facing, 1), duration = 0.25f });
        return portrait;
    }

    private static Label NameText(Node box, TextAlign align)
    {
        var name = box.Text("", 880, 64, 50, align).Named("Name").Place(500, 72);
        name.Color = Palette.Coral;
        return name;
    }
}
