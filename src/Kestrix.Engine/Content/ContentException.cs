namespace Kestrix.Engine.Content;

/// <summary>Everything that is wrong with the content, one error to a line.</summary>
public sealed class ContentException(IReadOnlyList<ContentError> errors)
    : Exception($"The content has errors:\n{string.Join('\n', errors)}")
{
    public IReadOnlyList<ContentError> Errors => errors;
}
