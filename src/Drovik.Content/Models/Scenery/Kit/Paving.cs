namespace Drovik.Content.Models.Scenery;

using Kestrix.Engine.Rendering;

/// <summary>
/// Staggered rows of stones. All areas are cut from one grid, so streets and squares join without a seam.
/// </summary>
/// <param name="Stone">Paved areas end on multiples of half its length along x, and of its depth along z.</param>
/// <param name="Chipping">How much may be missing from a stone's corners: 0 for cast slabs.</param>
public sealed record Paving(Vector2 Stone, float Chipping, Color Joints, Color Kerb)
{
    private const float HalfJoint = 0.045f;
    private const float KerbWidth = 0.4f;

    /// <summary>Where areas overlap, the first gives the tones.</summary>
    public void Lay(SceneryPlan plan, params (Rect Area, Color[] Tones)[] areas)
    {
        foreach (var (area, _) in areas)
        {
            var kerbed = area.Size + new Vector2(2 * KerbWidth);
            plan.Reserve(new Plot(area.Center, kerbed));
            plan.Draw(m =>
            {
                m.Sheet(Kerb, kerbed.X, kerbed.Y, 8).At(area.Center.AtHeight(GroundLevel.Field)).Shadowless();
                m.Sheet(Joints, area.Size.X, area.Size.Y, 8)
                    .At(area.Center.AtHeight(GroundLevel.PathEdge))
                    .Shadowless();
            });
        }

        plan.Draw(m => m.Add(Color.White, Stones(areas)).Lying(GroundLevel.Path));
    }

    private Mesh Stones((Rect Area, Color[] Tones)[] areas)
    {
        var draft = new MeshDraft();
        var first = areas.Select(paved => paved.Area.Min).Aggregate(Vector2.Min);
        var last = areas.Select(paved => paved.Area.Max).Aggregate(Vector2.Max);
        var quarter = new Vector2(Stone.X / 4, 0);
        foreach (var (row, z) in Spacing.Spread(first.Y, last.Y, Stone.Y).Index())
        {
            for (var x = first.X + row % 2 * Stone.X / 2; x <= last.X; x += Stone.X)
            {
                var center = new Vector2(x, z);
                var (west, east) = (TonesAt(center - quarter), TonesAt(center + quarter));
                if ((west ?? east) is { } tones)
                {
                    // At the end of a row only half of the stone may fit.
                    var shift =
                        west is null ? quarter
                        : east is null ? -quarter
                        : Vector2.Zero;
                    AddStone(draft, center + shift, Stone / 2 - Vector2.Abs(shift) - new Vector2(HalfJoint), tones);
                }
            }
        }

        return draft.ToMesh();

        Color[]? TonesAt(Vector2 point) => Array.Find(areas, paved => paved.Area.Contains(point)).Tones;
    }

    private void AddStone(MeshDraft draft, Vector2 center, Vector2 half, Color[] tones)
    {
        var dice = Noise.DiceAt(center);
        var paint = new Paint(dice.Pick(tones).Lighter(0.16f * Noise.At(center, 7)));
        draft.AddFace(paint, Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1));

        Vector3 Corner(int x, int z) =>
            (center + new Vector2(x, z) * (half - Chipping * new Vector2(dice.Value(), dice.Value()))).AtHeight();
    }
}
