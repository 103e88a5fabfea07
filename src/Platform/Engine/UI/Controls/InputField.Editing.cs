namespace Engine.UI;

public sealed partial class InputField
{
    private const char Dot = '•';

    private int SelectionStart => Math.Min(caret, anchor);

    private int SelectionEnd => Math.Max(caret, anchor);

    internal void Take(Keystroke stroke)
    {
        if (!Interactable || Canvas is not { TakesInput: true }) return;
        var collapses = caret != anchor && !stroke.Shift;
        switch (stroke.Key)
        {
            case null: Replace(stroke.Text); break;
            case KeyCode.Paste: Replace(Clipboard.Text); break;
            case KeyCode.Backspace: Erase(Before(caret)); break;
            case KeyCode.Delete: Erase(After(caret)); break;
            case KeyCode.Left: MoveCaret(collapses ? SelectionStart : Before(caret), stroke.Shift); break;
            case KeyCode.Right: MoveCaret(collapses ? SelectionEnd : After(caret), stroke.Shift); break;
            case KeyCode.Home: MoveCaret(0, stroke.Shift); break;
            case KeyCode.End: MoveCaret(text.Length, stroke.Shift); break;
            case KeyCode.SelectAll: SelectAll(); break;
            case KeyCode.Copy or KeyCode.Cut: Copy(cut: stroke.Key == KeyCode.Cut); break;
            case KeyCode.Tab: FocusNeighbour(stroke.Shift ? -1 : 1); break;
            case KeyCode.Escape: Blur(); break;
            case KeyCode.Enter: Submit(); break;
        }
    }

    private int Before(int index) => index >= 2 && char.IsSurrogatePair(text, index - 2) ? index - 2 : Math.Max(index - 1, 0);

    private int After(int index) => index == text.Length ? index : index + (char.IsSurrogatePair(text, index) ? 2 : 1);

    private void MoveCaret(int index, bool selecting) => (caret, anchor, steadySince) = (index, selecting ? anchor : index, Clock.RealTime);

    private void SelectAll() => (anchor, caret) = (0, text.Length);

    private void Erase(int upTo)
    {
        if (caret == anchor) anchor = upTo;
        Replace("");
    }

    private void Copy(bool cut)
    {
        if (IsPassword || caret == anchor) return;
        Clipboard.Text = text[SelectionStart..SelectionEnd];
        if (cut) Replace("");
    }

    private void Replace(string typed)
    {
        typed = string.Concat(typed.Trim('\r', '\n').ReplaceLineEndings(" ").Where(character => !char.IsControl(character)));
        if (typed.Length == 0 && caret == anchor) return;
        (text, edited) = (text[..SelectionStart] + typed + text[SelectionEnd..], true);
        MoveCaret(SelectionStart + typed.Length, selecting: false);
        Changed?.Invoke(text);
    }

    private void FocusNeighbour(int step)
    {
        var fields = Canvas!.Node.Collect<InputField>([], activeOnly: true).FindAll(field => field.Interactable);
        var next = fields[(fields.IndexOf(this) + step + fields.Count) % fields.Count];
        next.Focus();
        next.SelectAll();
        next.Enclosing<ScrollView>()?.Reveal(next);
    }

    private void Submit()
    {
        var line = text;
        EndEdit();
        Submitted?.Invoke(line);
    }

    private void EndEdit()
    {
        edited = false;
        EditEnded?.Invoke(text);
    }
}
