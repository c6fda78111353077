/*
 * Builds the harbour's sea side on a SceneryPlan: Lay puts down two quays that meet in the
 * south-eastern corner and a rail along both, then LaySouth and LayEast furnish one side each.
 * Boats, buoys and rocks go through Moor, which sets them at sea level, while things ashore go
 * straight to plan.Place. The wall constants tie quays and piers together; the other coordinates
 * are literals and have to be moved along with them by hand.
 */
namespace Drovik.Content.Models.Scenery.Harbour;

using static District;

/// <summary>The harbour's edge on the sea: quays, piers, boats and the lighthouse.</summary>
internal static class Quayside
{
    /// <summary>
    /// Coast's harbour landmarks run mostly at z = -36.5 and x = 133.5 with no beach, so the quays
    /// reach half a unit past the bank.
    /// </summary>
    private const float SouthWall = -37;
    private const float EastWall = 134;

    public static void Lay(SceneryPlan plan)
    {
        plan.Quay(Area(52, SouthWall, EastWall, -30));
        plan.Quay(Area(126, -30, EastWall, 36));
        // Runs 0.4 outside the walkable rectangle, which ends at z = -35 and x = 132.
        Docks.RopeRail.Run(plan, new(52, -35.4f), new(132.4f, -35.4f), new(132.4f, 35.4f));
        LaySouth(plan);
        LayEast(plan);
    }

    private static void LaySouth(SceneryPlan plan)
    {
        foreach (var x in (float[])[63, 82, 101, 120])
        {
            plan.Place(Docks.Pier, x, SouthWall + 0.3f);
            // Seven times x gives each gull its own heading, the same on every build: 63 gives
            // 441, or 81 degrees, and 82 gives 574, or 214.
            plan.Place(Beach.Gull, x + 6, -36.2f, yaw: 7 * x, y: GroundLevel.Paving);
            plan.Place(Tackle.RopeCoil, x - 4, -34);
        }

        Moor(plan, Boats.Dinghy, 59.5f, -40.5f, yaw: 75);
        Moor(plan, Boats.Sloop, 69, -41, yaw: 10);
        Moor(plan, Boats.Dinghy, 77.5f, -39.5f, yaw: 160);
        Moor(plan, Boats.Trawler, 89, -40.3f, yaw: -4);
        Moor(plan, Boats.Dinghy, 97.6f, -41, yaw: 100);
        Moor(plan, Boats.Sloop, 107, -41, yaw: 172);
        Moor(plan, Boats.Dinghy, 115.5f, -39.6f, yaw: -15);
        Moor(plan, Boats.Trawler, 127, -40.5f, yaw: 186);
        plan.Place(Furniture.Stores, 54, -33.5f);
        plan.Place(Tackle.LobsterPots, 74, -34.1f);
        plan.Place(Furniture.Barrel, 86.5f, -34.5f);
        plan.Place(Furniture.Crate, 87.8f, -34.5f, yaw: 10);
        plan.Place(Tackle.LobsterPots, 111, -34.1f);
    }

    private static void LayEast(SceneryPlan plan)
    {
        plan.Place(Crane.Prop, 130.8f, -14);
        plan.Place(Crane.Prop, 130.8f, -27, yaw: -12);
        plan.Place(Docks.Freight, 122, -13.5f);
        plan.Place(Docks.Container(HarbourColors.Sunny), 122.5f, -26.5f, yaw: 8);
        plan.Place(Furniture.Stores, 130.6f, -33.6f);
        plan.Place(Furniture.Stores, 130.8f, 4.5f, yaw: 90);
        plan.Place(Furniture.Bench, 131.4f, 27, yaw: 90);
        Moor(plan, Boats.Freighter, 137.4f, -19, yaw: 90);

        plan.Place(Docks.Pier, EastWall - 0.3f, -4, yaw: -90);
        Moor(plan, Boats.Sloop, 139, 0.5f, yaw: -10);
        Moor(plan, Boats.Trawler, 139.5f, 28, yaw: 25);
        Moor(plan, Docks.Buoy, 145, 8, yaw: 0);
        Moor(plan, Docks.Buoy, 143, -35, yaw: 0);

        plan.Place(Waterfront.Lighthouse, 133.5f, 16, scale: 0.9f);
        foreach (var rock in (Vector2[])[new(135.4f, 11.8f), new(137.5f, 13.5f), new(138, 16.5f), new(136.5f, 19.8f)])
        {
            Moor(plan, Nature.Boulder, rock.X, rock.Y, yaw: 50 * rock.Y);
        }
    }

    private static void Moor(SceneryPlan plan, Prop prop, float x, float z, float yaw) =>
        plan.Place(prop, x, z, yaw, y: GroundLevel.Sea);
}
