/*
 * Keeps configurations in list order and reports an authored moment for weaving; RunWeaver does
 * nothing unless a subclass overrides it.
 */
namespace Kestrix;

/// <summary>An ordered list of configurations.</summary>
public class ConfigListing<T> : ConfigAsset, IWeaveExec
{
    [Authored]
    private WeaveExecType weaveExecType = WeaveExecType.EnteredEditMode;

    public List<T> Configs = [];

    public virtual WeaveExecType WeaveExecType => weaveExecType;

    public virtual void RunWeaver() { }
}
