/*
 * Keeps one line of text that can be edited by keyboard and pointer. UserInterface sends
 * keystrokes to Type while the field has focus, and presses to the pointer overrides. Edits go
 * through Replace and SetText, caret moves through MoveCaret, and both end in Select, which stores
 * caret and anchor with their measured x positions for Draw to use. Indices count chars, but steps
 * cover whole text elements, so that a letter with a combining accent is passed or deleted in one
 * go.
 */
using System.Globalization;

namespace Vantoro.Engine;

/// <summary>One line of typed text, drawn as it is: markup means nothing here.</summary>
public class TextField : Panel
{
    private const char Mask = '•';

    private readonly TextStyle style;
    private string text = "";
    /// <summary>
    /// Has as many chars as the text, one mask for each in a password, so that the same index fits
    /// both.
    /// </summary>
    private string shown = "";
    private int caret;
    /// <summary>
    /// The end of the selection that stays put while the caret moves; equal to the caret when
    /// nothing is selected.
    /// </summary>
    private int anchor;
    private float caretX;
    private float anchorX;
    private float scroll;

    public TextField(TextStyle style, bool isPassword = false)
        : base(Color.Clear)
    {
        this.style = style;
        IsPassword = isPassword;
        CatchesPointer = true;
    }

    /// <summary>Raised by typing, not by setting <see cref="Text"/>.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

    public bool IsPassword { get; }
    public string Placeholder { get; set; } = "";
    public int MaxLength { get; set; } = 256;

    /// <summary>The colour of the caret, the selection and the focused border.</summary>
    public Color Accent { get; set; } = Color.White;

    public string Text
    {
        get => text;
        // Leaves the caret at the end. MaxLength is not applied here, only to typing.
        set => SetText(value, value.Length);
    }

    public bool HasFocus => Ui.Focus == this;
    public override bool IsPressable => true;
    public override string Caption => text.Length > 0 ? shown : Placeholder;

    public void SelectAll() => Select(0, text.Length);

    internal void Type(KeyStroke stroke)
    {
        // With 2 to 5 selected, Left goes to 2 and Right to 5 instead of stepping on from the
        // caret.
        bool collapses = caret != anchor && !stroke.Shift;
        switch (stroke.Key)
        {
            case Key.Text:
                Replace(string.Concat(stroke.Text.Where(letter => !char.IsControl(letter))));
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the neighbouring element is selected first so that
                // Replace removes it. At the very start or end that element is empty and the text
                // stays the same.
                if (caret == anchor)
                    anchor = stroke.Key == Key.Delete ? After(caret) : Before(caret);
                Replace("");
                break;
            case Key.Left:
                MoveCaret(collapses ? Math.Min(caret, anchor) : Before(caret), stroke.Shift);
                break;
            case Key.Right:
                MoveCaret(collapses ? Math.Max(caret, anchor) : After(caret), stroke.Shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(stroke.Key == Key.Home ? 0 : text.Length, stroke.Shift);
                break;
            case Key.SelectAll:
                SelectAll();
                break;
            case Key.Enter:
                Submitted?.Invoke();
                break;
        }
    }

    protected internal override void OnPointerDown()
    {
        base.OnPointerDown();
        // The pointer routing clears the focus just before this call, so it has to be taken again
        // on every press.
        Ui.Focus = this;
        MoveCaret(IndexUnderPointer(), extend: false);
    }

    protected internal override void OnPointerHeld() => MoveCaret(IndexUnderPointer(), extend: true);

    protected override void Draw(Canvas canvas)
    {
        base.Draw(canvas);
        Rect area = Padding.Shrink(Bounds);
        // Scrolls just far enough to show the caret: in a width of 200, a caret at 250 gives 50,
        // and moving it back to 30 gives 30.
        scroll = HasFocus ? MathF.Max(0, MathF.Min(caretX, MathF.Max(scroll, caretX - area.Width))) : 0;
        var origin = new Vector2(area.X - scroll, area.Center.Y);
        var mark = new Rect(origin.X + caretX - 1, origin.Y - style.Size * 0.6f, 3, style.Size * 1.2f);
        using (canvas.Save())
        {
            canvas.Clip(area.Inset(-3, 0));
            if (HasFocus && caret != anchor)
                canvas.DrawRect(
                    mark with
                    {
                        X = origin.X + MathF.Min(caretX, anchorX),
                        Width = MathF.Abs(caretX - anchorX),
                    },
                    Accent.WithAlpha(0.35f)
                );
            canvas.DrawText(
                Caption,
                origin,
                style,
                Align.Start,
                style.Color.WithAlpha(text.Length > 0 ? 1 : 0.4f)
            );
            if (HasFocus && Time.RealNow % 1 < 0.6f)
                canvas.DrawRect(mark, Accent);
        }
    }

    protected override void DrawOver(Canvas canvas) =>
        DrawOutline(
            canvas,
            Paint.Stroke(
                HasFocus ? Accent
                    : IsHovered ? Accent.WithAlpha(0.5f)
                    : BorderColor,
                BorderWidth
            )
        );

    private int After(int index) => index + StringInfo.GetNextTextElementLength(text, index);

    private int Before(int index) =>
        StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < index);

    private float XOf(int index) => Ui.Measurer.MeasureText(shown[..index], style);

    private int IndexUnderPointer()
    {
        float x = ToLocal(Pointer).X - Padding.Left + scroll;
        int index = 0;
        // Passes each element whose middle is left of the pointer: with edges at 0, 10 and 20, an
        // x of 14 stops at the edge at 10.
        while (index < text.Length && (XOf(index) + XOf(After(index))) / 2 < x)
            index = After(index);
        return index;
    }

    private void MoveCaret(int index, bool extend) => Select(extend ? anchor : index, index);

    private void Select(int from, int to) =>
        (anchor, caret, anchorX, caretX) = (from, to, XOf(from), XOf(to));

    private void Replace(string typed)
    {
        int start = Math.Min(caret, anchor);
        string kept = text.Remove(start, Math.Abs(caret - anchor));
        // Cuts only the new part: with a limit of 10 and 8 chars kept, 5 typed chars become 2.
        typed = typed[..Math.Clamp(MaxLength - kept.Length, 0, typed.Length)];
        SetText(kept.Insert(start, typed), start + typed.Length);
        Changed?.Invoke(text);
    }

    private void SetText(string value, int caretIndex)
    {
        text = value;
        shown = IsPassword ? new string(Mask, value.Length) : value;
        // Comes last because Select measures the new shown string, and the old indices may lie
        // beyond its end.
        Select(caretIndex, caretIndex);
    }
}
