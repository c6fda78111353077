namespace Kestrix;

/// <summary>Pairs configuration assets with an enumeration that is generated from their names.</summary>
public abstract class ConfigEnumWeaver<TConfig> : ConfigAsset, IWeaveExec
    where TConfig : ConfigAsset
{
    public string WeaveNamespaceName = "";
    public string WeaveEnumName = "";

    [Authored]
    private Dictionary<string, TConfig>? configMapping;

    public virtual WeaveExecType WeaveExecType => WeaveExecType.AfterCompile;

    /// <summary>Leaves assets by name for the next <see cref="RunWeaver"/>, when their enumeration exists.</summary>
    public void SetConfigMapping(Dictionary<string, TConfig> mapping) => configMapping = mapping;

    public virtual void RunWeaver()
    {
        if (configMapping is not null)
        {
            Populate(configMapping);
            configMapping = null;
        }
    }

    public virtual void Update() { }

    protected abstract void Populate(Dictionary<string, TConfig> configMapping);
}
