namespace Kestrix;

/// <summary>The base of a resolver: configuration assets by identifier, and the way back.</summary>
public class DictionaryConfigEnumWeaver<TEnum, TConfig> : ConfigEnumWeaver<TConfig>
    where TEnum : struct, Enum
    where TConfig : ConfigAsset
{
    public Dictionary<TEnum, TConfig> Configs = [];

    /// <summary>Content need not author it: while it is empty, it is derived from <see cref="Configs"/>.</summary>
    public Dictionary<TConfig, TEnum> InvertedConfigs
    {
        get
        {
            if (field.Count == 0)
            {
                foreach (var (identifier, config) in Configs)
                {
                    field[config] = identifier;
                }
            }

            return field;
        }
        set;
    } = [];

    protected override void Populate(Dictionary<string, TConfig> configMapping)
    {
        var inverted = InvertedConfigs;
        Configs.Clear();
        foreach (var (name, config) in configMapping)
        {
            var identifier = name.GetEnumValue<TEnum>();
            Configs.Add(identifier, config);
            inverted.AddOrUpdate(config, identifier);
        }
    }
}
