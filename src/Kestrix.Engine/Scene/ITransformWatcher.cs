namespace Kestrix.Engine;

/// <summary>Keeps something in step with one transform, as a layout rectangle does.</summary>
internal interface ITransformWatcher
{
    void Moved();

    void Reparented();

    void ChildJoined(Transform child);

    void ChildLeft();
}
