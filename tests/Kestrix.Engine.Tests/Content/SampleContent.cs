/*
 * Supplies the content that the loading and placement tests share. Pack turns YAML texts into a
 * ContentPack and registers this class, whose marked methods provide templates and sounds,
 * together with its nested types, which YAML tags and fields refer to. The tests rely on details
 * here, such as default values and the depth of a child, so a change can break expected messages.
 */
namespace Kestrix.Engine.Tests.Content;

using Kestrix.Engine.Audio;
using Kestrix.Engine.Content;
using Kestrix.Engine.Localization;

/// <summary>The types, templates and sounds of a small made-up game.</summary>
internal static class SampleContent
{
    [Flags]
    public enum Diet
    {
        None = 0,
        Meat = 1,
        Eggs = 2,
    }

    public interface IReward;

    /// <summary>Each text is a file, named 1.yaml, 2.yaml and so on.</summary>
    public static ContentPack Pack(params string[] files) =>
        new(
            [.. files.Select((text, i) => new ContentFile($"{i + 1}.yaml", text)), new("Icons/Meat.svg", "<svg/>")],
            [typeof(SampleContent), .. typeof(SampleContent).GetNestedTypes()]
        );

    [Template]
    public static SceneObject Stall() =>
        new SceneObject("Stall")
            .With(new Trader())
            .Holding(new SceneObject("Roof").Holding(new SceneObject("Sign").With(new Sign())));

    [Template]
    public static SceneObject Menu() =>
        new SceneObject($"Costs {ContentLibrary.Get<Item>("Meat").Price}").With(new Sign());

    [Sound]
    public static AudioClip Gulp() => new(nameof(Gulp), 1, _ => { });

    public sealed record Coins(int Amount, string Mint = "Royal") : IReward;

    public struct Stock
    {
        public Item Item;
        public int Count;
    }

    public sealed class Item : ConfigAsset, IReward
    {
        /// <summary>
        /// Marks a private field as one that content may set, under its own name in lower case.
        /// </summary>
        [Authored]
        private float weight;

        public float Price { get; set; } = 1;

        public float Weight => weight;
    }

    public sealed class Shop : ConfigAsset
    {
        public Diet Diet;
        public Color Tint;
        public Color? Trim;
        public Vector3 Size;
        public Layer Layer;
        public (int From, int To) Levels;
        public Icon? Icon;
        public AudioClip? Bell;
        public AssetKey<AudioClip>? Music;
        public LocalizedString? Title;
        public Sign? Board;
        public List<SceneObject> Props = [];
        public Stock[] Shelf = [];
        public IReadOnlyList<IReward> Rewards = [];
        public Dictionary<Item, float> Prices = [];
        public Dictionary<int, List<Item>> Tiers = [];
    }

    public sealed class Order : ConfigAsset
    {
        /// <summary>
        /// Starts as null, and loading an Order without it is reported as an error. Ware in Trader
        /// behaves the same way.
        /// </summary>
        public Item Item = null!;
    }

    public sealed class Sign : Component
    {
        public string Text = "";
    }

    public sealed class Trader : Component
    {
        public Item Ware = null!;
        public Trader? Rival;
        public Transform? Lookout;
        public SceneObject? Crate;

        public string? Seen { get; private set; }

        /// <summary>
        /// Runs at creation, so it records whether Ware was set and the other traders existed by
        /// then.
        /// </summary>
        protected override void WhenCreated() => Seen = $"{Ware} among {Scene.FindAll<Trader>().Count}";
    }
}
