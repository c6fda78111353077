namespace Kestrix.Engine.Content.Loading;

/// <summary>Texts by key. All tables share one set of keys, so each feature keeps a table of its own.</summary>
internal sealed class StringTable : ConfigAsset
{
    public MapNode Texts = null!;

    public void Publish(ValueReader reader)
    {
        foreach (var (key, value) in Texts?.Entries ?? [])
        {
            if (reader.Read(value, typeof(string)) is string text && !Localization.Texts.Add(key.Name, text))
            {
                reader.Fail(key, $"The text {key} is in another table too.");
            }
        }
    }
}
