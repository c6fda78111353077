namespace Kestrix;

using System.Text;

public static class StringExtension
{
    /// <summary>"myNew Value" becomes "MY_NEW_VALUE": spaces go, and every inner capital starts a word.</summary>
    public static string CamelCaseToAllUpperWithUnderscores(this string text)
    {
        var result = new StringBuilder();
        foreach (var character in text.Replace(" ", ""))
        {
            if (char.IsUpper(character) && result.Length > 0)
            {
                result.Append('_');
            }

            result.Append(char.ToUpperInvariant(character));
        }

        return result.ToString();
    }
}
