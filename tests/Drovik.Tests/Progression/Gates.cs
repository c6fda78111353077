namespace Drovik.Tests.Progression;

using Drovik.Player.PlayerResources;
using Drovik.Structure.Gate;
using Kestrix.Engine.UI;

internal static class Gates
{
    public const int GardenLevel = 6;

    extension(GateActor gate)
    {
        public bool IsOpen => gate.Gate!.IsUnlocked;

        /// <summary>The point that far behind the gate; negative is in front of it.</summary>
        public Vector3 Beyond(float distance) => gate.Position + distance * gate.Transform.Forward;

        public bool HasBehindIt(Vector3 point) => gate.Transform.ToLocal(point).Z > 0;
    }

    extension(TestGame game)
    {
        public GateActor GardenGate => game.Structure<GateActor>("GardenGate");

        public IEnumerable<string> TextsOver(GateActor gate) =>
            game.WidgetOver(gate)?.GetAllInChildren<Label>().Select(label => label.Text) ?? [];

        public void PressUnlock() =>
            game.Click(game.WidgetOver(game.GardenGate)!.Transform.FindChild(GateUIHandler.UnlockButtonName)!);

        /// <summary>Stands before the garden's gate, with the price of one opening, and pays it.</summary>
        public void OpenGarden()
        {
            game.JumpTo(game.GardenGate.Beyond(-5));
            game.Give(PlayerResourceName.GreenEgg, game.GardenGate.Config!.UnlockAmount);
            game.PressUnlock();
        }
    }
}
