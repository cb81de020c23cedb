/*
 * Plays queued presses, moves, releases, wheel turns and text through a Stage and checks which
 * node gets them. The Queue calls only store input; the frames that follow play it, and Gesture
 * does both. Buttons and Draggers write to calls, and the tests compare its content and order.
 */
namespace Kavendi.Tests;

public class PointerTests : EmptyStage
{
    private static readonly Vector2 Middle = new(540, 960);

    private readonly List<string> calls = [];

    [Fact]
    public void TapsWithinOneFrameAreEachHeldForAFrame()
    {
        AddButton(Canvas, "button");
        Frames(1);
        var held = new List<bool>();
        for (var tap = 0; tap < 2; tap++)
        {
            Stage.Pointer.QueuePress(Middle);
            Stage.Pointer.QueueRelease(Middle);
        }

        // Press and release take a frame each, though all four were queued before the first of
        // these frames, so two taps need four.
        for (var frame = 0; frame < 4; frame++)
        {
            Frames(1);
            held.Add(Stage.Pointer.IsHeld);
        }

        Assert.Equal([true, false, true, false], held);
        Assert.Equal(["button", "button"], calls);
    }

    [Fact]
    public void WhatIsDrawnInFrontTakesTheTap()
    {
        AddButton(World, "lower").Stand().Offset(0, 60);
        AddButton(World, "higher").Stand().Offset(0, 20);
        Gesture(Middle);
        var popup = Canvas.Screen("popup").Show().Cover(Color.White).Node;
        Gesture(Middle);
        popup.BlocksPointer = false;
        Gesture(Middle);
        // Three taps give two calls: the popup's cover swallows the second, and lets the third
        // through once BlocksPointer is off.
        Assert.Equal(["lower", "lower"], calls);
    }

    [Fact]
    public void DraggingAListScrollsItAndTapsNothingInOrOutsideIt()
    {
        var list = Canvas.ScrollGrid("list", 400, 400, columns: 1, cellHeight: 200);
        for (var i = 0; i < 10; i++)
        {
            AddButton(list.Content, "row");
        }

        // The list reaches 200 either side of its middle, so this tap falls 100 below it, where
        // rows that are scrolled out of sight lie.
        Gesture(Middle + new Vector2(0, 300));
        Gesture(Middle + new Vector2(0, 100), Middle);
        Assert.Empty(calls);
        Assert.True(list.Scroll >= 100);

        Stage.Pointer.QueueWheel(-100);
        Frames(100);
        Assert.Equal(list.MaxScroll, list.Scroll);
    }

    [Fact]
    public void AListDraggedInAFrameOfNoLengthKeepsAPlace()
    {
        var list = Canvas.ScrollGrid("list", 400, 400, columns: 1, cellHeight: 2000);
        AddButton(list.Content, "row");
        Frames(1);
        Stage.Pointer.QueuePress(Middle);
        Stage.Pointer.QueueRelease(Middle - new Vector2(0, 100));
        // With no time passing, a speed taken as distance over time would divide 100 by 0; the
        // scroll must still come out as a number in range.
        Frames(3, seconds: 0);
        Assert.InRange(list.Scroll, 100, list.MaxScroll);
    }

    [Fact]
    public void ADragCanBeHandedToAnotherNodeAndDropped()
    {
        var copy = Canvas.Child("copy").Add(new Dragger(calls)).Node;
        Canvas.Child("shelf", 200, 200).Add(new Dragger(calls) { HandTo = copy });
        Canvas.Child("slot", 200, 200).Offset(300, 0).Add(new Dragger(calls));
        Gesture(Middle, Middle + new Vector2(300, 0));
        Assert.Equal(["shelf begins", "copy moves", "copy dropped on slot", "copy ends"], calls);
    }

    [Fact]
    public void AFieldTakesTextOnlyWhileItHasTheFocus()
    {
        var field = Canvas.TextField("name", "", 600, maxLength: 4);
        Stage.Keyboard.QueueText("no");
        Frames(1);
        Gesture(Middle);
        // The tab is dropped and the backspace removes the whole 🍵 before it. Then 茶, é and 🍵
        // bring the text to 4 characters, a surrogate pair counting as one, so z is refused.
        Stage.Keyboard.QueueText("a\t🍵\b茶é🍵z");
        Frames(1);
        // A tap in the corner takes the focus away, so the backspace that follows must change
        // nothing.
        Gesture(Vector2.Zero);
        Stage.Keyboard.QueueText("\b");
        Frames(1);
        Assert.Equal("a茶é🍵", field.Text);
    }

    private Node AddButton(Node parent, string name)
    {
        var button = parent.Child(name, 200, 200).Add(new Button());
        button.Clicked += () => calls.Add(name);
        return button.Node;
    }

    private sealed class Dragger(List<string> calls) : Component, IDragHandler, IDropHandler
    {
        public Node? HandTo { get; init; }

        public void OnBeginDrag(PointerEvent pointer)
        {
            calls.Add($"{Node} begins");
            // The target changes before the first move is sent, so the copy gets the moves and the
            // end, and OnDrop sees the copy as Dragged.
            pointer.Dragged = HandTo;
        }

        public void OnDrag(PointerEvent pointer) => calls.Add($"{Node} moves");

        public void OnEndDrag(PointerEvent pointer) => calls.Add($"{Node} ends");

        public void OnDrop(PointerEvent pointer) => calls.Add($"{pointer.Dragged} dropped on {Node}");
    }
}
