namespace Kestrix.Desktop.Rendering;

/// <summary>How much of what is to be seen through cover is in a picture, in samples.</summary>
/// <param name="InSight">Drawn as it is, with nothing in front.</param>
/// <param name="ShownThrough">Covered, and shown through the cover.</param>
/// <param name="Unseen">Covered, and not shown: hidden from the player.</param>
public readonly record struct SeenThroughSight(long InSight, long ShownThrough, long Unseen)
{
    public long Total => InSight + ShownThrough + Unseen;

    public float CoveredShare => Total > 0 ? (ShownThrough + Unseen) / (float)Total : 0;

    public float UnseenShare => Total > 0 ? Unseen / (float)Total : 0;
}
