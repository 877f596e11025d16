/*
 * Drives buttons, lists, dropdowns and text fields through the input queue and checks who answers.
 * The Button helper makes a button that adds its caption to the shared clicks list, so that list
 * records both which widgets were clicked and in what order. Click and Drag from UiTest aim at
 * places, not at widgets: whatever lies on top there gets the event.
 */
namespace Vantoro.Engine.Tests;

public sealed class PointerTests : UiTest
{
    private readonly List<string> clicks = [];

    [Fact]
    public void TheTopmostWidgetGetsThePointerAcrossRoots()
    {
        Button front = Button("front");
        var above = new UiRoot("Above", sortOrder: 1).With(front);
        Root.With(Button("under"), Button("back"));

        // All three buttons lie at the same place. Once the upper root sinks below, the same click
        // reaches "back", the last child of its root, and the covered buttons no longer count as
        // pressable.
        Click(front);
        above.SortOrder = -1;
        Click(front);

        Assert.Equal(["front", "back"], clicks);
        Assert.Equal(["back"], World.Ui.Pressables().Select(widget => widget.Caption));
    }

    [Fact]
    public void AReleaseElsewhereGoesToThePressedWidgetAndClicksNothing()
    {
        Button left = Button("left").Left();
        Button right = Button("right").Right();
        left.Released += () => clicks.Add("let go");
        Root.With(left, right);

        Drag(Middle(left), Middle(right));

        Assert.Equal(["let go"], clicks);
    }

    [Fact]
    public void GroupsBlockingAndExclusiveInputDecideWhoAnswers()
    {
        Button back = Button("back");
        Button other = Button("other").Left();
        Button front = Button("front");
        var group = new Widget(front);
        Root.With(back, other, group);

        // A group that is not interactable still blocks, so this click dies on front. It reaches
        // back only once the group stops blocking too.
        group.Interactable = false;
        Click(back);
        group.BlocksInput = false;
        Click(back);
        World.Ui.Exclusive = other;
        Click(back);
        Click(other);
        World.Ui.IsBlocked = true;
        Click(other);
        (World.Ui.IsBlocked, group.BlocksInput, group.Interactable) = (false, true, true);
        // Exclusive input admits the named widget itself and not its children, so front stays
        // silent although its group is exclusive.
        World.Ui.Exclusive = group;
        Click(front);

        Assert.Equal(["back", "other"], clicks);
    }

    [Fact]
    public void EveryReleaseIsHeardBeforeTheClickAndOtherButtonsReachNoWidget()
    {
        Button button = Button("button");
        Root.With(button);
        World.Ui.Released += () => clicks.Add("released");
        World.Ui.Clicked += _ => clicks.Add("clicked");

        // The general events come before the button's own action. The other button's release later
        // raises Released once more, but its press neither holds a widget nor counts as the
        // pointer being down.
        Click(button);
        World.Input.QueueMove(Middle(button));
        World.Input.QueueOtherButton(down: true);
        Step();
        bool heldByOther = World.Input.PointerDownAnywhere || World.Ui.Held is not null;
        World.Input.QueueOtherButton(down: false);
        Step();

        Assert.False(heldByOther);
        Assert.Equal(["released", "clicked", "button", "released"], clicks);
    }

    [Fact]
    public void DraggingAListScrollsItInsteadOfClickingARow()
    {
        Button[] rows = [.. Enumerable.Range(0, 10).Select(i => Button($"row {i}"))];
        var list = new ScrollView(new Flow(vertical: true, rows)).Size(400, 300);
        Root.With(list);

        // Drag moves in tenths, here 20 units at a time, and one such piece is lost before the
        // list follows, hence 180 of 200. Row 0 is then scrolled out of view, so clicking its
        // place does nothing.
        Drag(Middle(rows[2]), Middle(rows[2]) + new Vector2(0, 200));
        Assert.Equal(180, list.ScrollOffset, 1f);
        Click(rows[0]);
        Assert.Empty(clicks);

        World.Input.QueueMove(Middle(list));
        World.Input.QueueWheel(-50);
        // A second of frames lets the wheel's scrolling settle. A vertical position of 0 is the
        // bottom of the list, where the last row can be clicked.
        Step(60);
        Assert.Equal(0, list.VerticalPosition);
        Click(rows[9]);
        Assert.Equal(["row 9"], clicks);
    }

    [Fact]
    public void ADropdownPicksFromItsListAndClosesOnAClickOutside()
    {
        var dropdown = new Dropdown(new Label("", Style), (text, _) => Button(text)) { Options = ["a", "b"] };
        dropdown.Changed += index => clicks.Add($"chose {index}");
        Button other = Button("other").Left();
        Root.With(dropdown.Size(200, 50), other);

        Click(dropdown);
        // The click outside only closes the list: "other" never appears in clicks. Nor does "b"
        // later on, so picking a row raises Changed without running the row's own action.
        Click(other);
        Assert.Null(World.Ui.FindPressable("b"));
        Click(dropdown);
        Click(World.Ui.FindPressable("b")!);

        Assert.Equal(["chose 1"], clicks);
        Assert.Null(World.Ui.FindPressable("a"));
    }

    [Fact]
    public void FieldsEditSelectAndPassTheFocusOn()
    {
        var name = new TextField(Style) { MaxLength = 8 };
        var password = new TextField(Style, isPassword: true);
        password.Submitted += () => clicks.Add(password.Text);
        Root.With(new Flow(vertical: true, name.Size(400, 50), password.Size(400, 50)));
        Input input = World.Input;

        // The line break is dropped and Backspace removes the whole emoji, although it is two
        // chars, leaving "abcd". The caret moves before the d and selects the c, and the typed
        // digits replace it. With "abd" kept, five of them fit into the 8 allowed. Tab then moves
        // on to the password.
        Click(name);
        input.QueueText("ab\ncd🏏");
        input.QueueKey(Key.Backspace);
        input.QueueKey(Key.Left);
        input.QueueKey(Key.Left, shift: true);
        input.QueueText("0123456789");
        input.QueueKey(Key.Tab);
        input.QueueText("hush");
        input.QueueKey(Key.Enter);
        Step();

        Assert.Equal("ab01234d", name.Text);
        Assert.Equal(["hush"], clicks);
        Assert.Equal("••••", password.Caption);
    }

    [Fact]
    public void AnUnchangedFrameAllocatesNothing()
    {
        Button button = Button("still");
        Root.With(new ScrollView(new Flow(vertical: true, button)));
        World.Input.QueueMove(Middle(button));
        // The first frames take in the pointer's move and settle the layout, so that the ten
        // measured ones change nothing.
        Step(3);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(10);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private Button Button(string text) =>
        new Button(() => clicks.Add(text), new Label(text, Style)).Size(200, 100);
}
