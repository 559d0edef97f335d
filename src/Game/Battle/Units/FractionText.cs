namespace Farshore.Game.Battle.Units;

/// <summary>Writes "count/limit" into a label, with a word after it if one is given, and builds the text only when a
/// number has changed.</summary>
public sealed class FractionText
{
    private (int Count, int Limit)? shown;

    public void Show(Label label, int count, int limit, string word = "")
    {
        if (shown != (count, limit))
        {
            shown = (count, limit);
            label.Text = word.Length == 0
                ? FormattableString.Invariant($"{count}/{limit}")
                : FormattableString.Invariant($"{count}/{limit} {word}");
        }
    }
}
