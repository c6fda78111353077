namespace Kestrix;

/// <summary>An asset that an authoring tool brings up to date. The running game only reads the result.</summary>
public interface IWeaveExec
{
    WeaveExecType WeaveExecType { get; }

    void RunWeaver();
}

/// <summary>When the authoring tool runs a weaver.</summary>
public enum WeaveExecType
{
    EnteredEditMode,
    ExitingEditMode,
    AfterCompile,
}
