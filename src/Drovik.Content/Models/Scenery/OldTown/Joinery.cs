/*
 * Adds roofs, windows, doorways, canopies and pennants to ModelBuilder as extension members, so
 * that buildings such as the town hall can call them like its own shapes. GabledRoof, Canopy and
 * Pennant return their group for the caller to place. Window and Doorway take their position as
 * arguments and draw in numbered layers, where a higher number lies in front.
 */
namespace Drovik.Content.Models.Scenery.OldTown;

using Kestrix.Engine.Rendering;
using static Materials;
using static TownColors;

/// <summary>What the town's buildings are put together from. Windows and doors belong in an upright drawing.</summary>
internal static class Joinery
{
    extension(ModelBuilder m)
    {
        /// <summary>Courses of tiles over a gable that faces -z.</summary>
        public Piece GabledRoof(Color tiles, Color gable, float span, float rise, float length) =>
            m.Group(g =>
            {
                const int Courses = 4;
                var slope = new Vector2(span / 2, -rise);
                // Used below as 7 - pitch: a course lies 7 degrees flatter than the slope, so its
                // lower edge rides over the next one.
                var pitch = float.RadiansToDegrees(MathF.Atan2(rise, span / 2));
                g.Roof(gable, length, rise, span).Turned(yaw: 90);
                g.Box(tiles.Lighter(0.35f), 0.4f, 0.26f, length + 0.6f).At(0, rise, 0);
                for (var course = 0; course < Courses; course++)
                {
                    // Courses are centred at 0.155, 0.405, 0.655 and 0.905 of the way down, a
                    // little below the middle of each quarter, so the lowest overhangs the eaves.
                    // On the town hall's wings, where the slope is 3.92 long, it does so by about
                    // 0.19.
                    var middle = slope * (course + 0.62f) / Courses;
                    g.Box(tiles, slope.Length() / Courses + 0.15f, 0.16f, length + 0.5f)
                        .Painted(p => p.X > 0 ? tiles.Lighter(0.14f) : tiles.Darker(0.12f))
                        .Turned(roll: 7 - pitch)
                        .At(middle.X, rise + middle.Y, 0)
                        .Mirrored();
                }
            });

        public void Window(float x, float y, Color shutters)
        {
            // The shutters are one board 1.35 wide behind a frame of 0.8, so 0.275 of it shows on
            // either side.
            m.Pane(shutters, x, y, 1.35f, 0.9f, layer: 2);
            m.Pane(Whitewash, x, y, 0.8f, 1.05f, layer: 3).Glowing(0.4f);
            // Height in the drawing runs along z, so the share of sky colour grows towards the
            // top.
            m.Pane(Glass, x, y, 0.6f, 0.85f, layer: 4).Painted(p => Color.Lerp(Glass, Sky, 0.3f + p.Z));
            m.Pane(Whitewash, x, y, 0.09f, 0.85f, layer: 5).Glowing(0.4f);
        }

        // The height must exceed the width by at least 0.175, or the round top of the frame
        // reaches below the floor.
        public void Doorway(Color door, float x, float width, float height)
        {
            Arch(Limestone, width + 0.35f, layer: 2);
            Arch(door, width, layer: 3);
            m.Pane(Gold, x + width / 4, height / 2.2f, 0.14f, 0.14f, layer: 4);

            void Arch(Color color, float across, int layer)
            {
                // Both arches spring from a height taken from the door's own width, which keeps
                // the border at 0.175. A door 1.9 by 2.7 springs at 1.75 and ends at 2.7, and its
                // frame at 2.875.
                var spring = height - width / 2;
                m.Pane(color, x, spring / 2, across, spring, layer);
                m.Spot(color, x, spring, across / 2, layer);
            }
        }

        /// <summary>Striped cloth that slopes down towards -z and ends in a hem.</summary>
        public Piece Canopy(Color stripe, float width, float depth) =>
            m.Group(g =>
            {
                const int Stripes = 7;
                foreach (var (i, x) in Spacing.Spread(-width / 2, width / 2, width / Stripes).Index())
                {
                    var cloth = i % 2 == 0 ? stripe : Whitewash;
                    g.Wedge(cloth, width / Stripes, 0.35f * depth, depth).At(x, 0, 0);
                    // Each spot's radius is half a stripe, so the scallops of the hem meet edge to
                    // edge.
                    g.Upright(hem => hem.Spot(cloth, x, -0.02f, width / Stripes / 2)).At(0, 0, -depth / 2);
                }
            });

        public Piece Pennant(Color cloth) =>
            m.Group(g =>
            {
                g.Cylinder(Iron, 0.06f, 1.3f, sides: 4);
                // The outline is drawn flat and then pitched upright; it takes the upper half of
                // the pole, from 0.65 to 1.3.
                g.Extrusion(cloth, [new(0, 0.65f), new(1.2f, 0.9f), new(0, 1.3f)], 0.08f)
                    .Turned(pitch: -90)
                    .Glowing(0.4f);
            });
    }
}
