namespace Kestrix.Engine;

/// <summary>Authored settings: one top-level entry of a content file, shared by all who refer to it.</summary>
public abstract class ConfigAsset
{
    /// <summary>The entry's key, by which other content refers to it.</summary>
    public string AssetName { get; set; } = "";

    public override string ToString() => AssetName;
}
