namespace Kestrix;

/// <summary>Pairs configuration assets with their names, for which a class of constants is generated.</summary>
public class DictionaryConfigNamesWeaver<TConfig> : ConfigAsset, IWeaveExec
    where TConfig : ConfigAsset
{
    public string WeaveNamespaceName = "";
    public string WeaveClassName = "";
    public Dictionary<string, TConfig> Configs = [];
    public Dictionary<TConfig, string> InvertedConfigs = [];

    public virtual WeaveExecType WeaveExecType { get; set; }

    public virtual void RunWeaver() => Update();

    public virtual void Update() { }
}
