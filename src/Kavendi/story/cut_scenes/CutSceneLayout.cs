namespace Kavendi;

internal static class CutSceneLayout
{
    public static Node Add(Node parent, Action close, Node fadesOut)
    {
        var panel = parent.Screen("CutScene", Layers.Story);
        var player = panel.Add(new CutSceneUIController { coveredScreens = fadesOut });
        panel.Cover(Palette.Dim);
        AddPictureView(panel, player);
        AddDialogueBox(panel, player);
        panel.IconButton("Close", "icons/close", close, ButtonStyle.Coral, 104).Place(1008, 78);
        return panel;
    }

    private static void AddPictureView(Node panel, CutSceneUIController player)
    {
        var view = player.cutSceneImagePanel = panel.Child("Picture", 1080, 1920).Hide();
        player.imageTap = view.Add(new DoEventOnTap());
        player.cutSceneImageBG = view.PictureBox("Backdrop", 1920, 1920);
        view.Cover(Palette.Cocoa.WithAlpha(0.86f));
        player.cutSceneImage = view.StoryFrame(960, 960, y: 690);

        var hint = view.Headline("Tap to continue", 600, size: 44).Place(540, 1330).Node;
        view.Add(new ShownWhile(hint, () => !player.dialoguePanel.ActiveSelf));
    }

    private static void AddDialogueBox(Node panel, CutSceneUIController player)
    {
        var view = player.dialoguePanel = panel.Child("Dialogue", 1080, 1920);
        player.dialogueTap = view.Add(new DoEventOnTap());
        player.leftDialogueCharacter = Portrait(view, "LeftSpeaker", x: 270, facing: 1);
        player.rightDialogueCharacter = Portrait(view, "RightSpeaker", x: 810, facing: -1);

        var box = view.Panel("Box", 1020, 400).Place(540, 1670).Node;
        player.leftNameText = NameText(box, TextAlign.Left);
        player.rightNameText = NameText(box, TextAlign.Right);
        player.dialogueText = box.Text("", 880, 200, 52, TextAlign.TopLeft).Named("Line").Place(510, 230);

        var mark = box.ContinueMark().Place(930, 325);
        view.Add(new ShownWhile(mark, () => !player.isDialogueTyping));
    }

    private static Image Portrait(Node view, string name, float x, float facing)
    {
        var portrait = view.PictureBox(name, 420, 480).With(node => node.Pivot = Node.Feet).Place(x, 1492);
        portrait.Node.Add(new PopUpAnimation { initialScale = new Vector2(0.85f * facing, 0.85f), targetScale = new Vector2(facing, 1), duration = 0.25f });
        return portrait;
    }

    private static Label NameText(Node box, TextAlign align)
    {
        var name = box.Text("", 880, 64, 50, align).Named("Name").Place(510, 84);
        name.Color = Palette.Coral;
        return name;
    }
}
