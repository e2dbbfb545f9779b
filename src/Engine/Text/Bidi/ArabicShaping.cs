using System.Text;

namespace Vaulters.Engine.Text;

/// <summary>
/// Replaces Arabic letters by the presentation forms that connect with their neighbours. The text stays in logical order.
/// </summary>
internal static class ArabicShaping
{
    private const char Lam = '\u0644';

    /// <summary>The alefs that merge with a lam, in the order of their ligatures: an isolated and a final form each.</summary>
    private const string Alefs = "\u0622\u0623\u0625\u0627";
    private const char FirstLamAlef = '\uFEF5';

    public static string Shape(string text)
    {
        var shaped = new StringBuilder(text.Length);
        for (int index = 0; index < text.Length; index++)
        {
            int previous = Neighbour(text, index, -1), next = Neighbour(text, index, +1);
            bool joinsPrevious = Connects(text, previous, index);
            if (text[index] == Lam && next < text.Length && Alefs.IndexOf(text[next]) is >= 0 and var alef)
            {
                shaped.Append((char)(FirstLamAlef + 2 * alef + (joinsPrevious ? 1 : 0))).Append(text, index + 1, next - index - 1);
                index = next;
            }
            else
            {
                shaped.Append(CharacterData.FormOf(text[index], joinsPrevious, Connects(text, index, next)));
            }
        }

        return shaped.ToString();
    }

    private static int Neighbour(string text, int index, int step)
    {
        do
            index += step;
        while (JoiningAt(text, index) == Joining.Transparent);
        return index;
    }

    private static bool Connects(string text, int first, int second) =>
        JoiningAt(text, first) is Joining.Next or Joining.Both or Joining.Causing
        && JoiningAt(text, second) is Joining.Previous or Joining.Both or Joining.Causing;

    private static Joining JoiningAt(string text, int index) =>
        index >= 0 && index < text.Length ? CharacterData.JoiningOf(text[index]) : Joining.None;
}
