namespace Kestrix.Desktop.Tests.Rendering;

using Kestrix.Desktop.Rendering;

public sealed class ShadowMapTests
{
    // Footprints of the ground in texels, as the cameras at the window's usual shapes take them, and one far wider.
    public static TheoryData<uint, uint> Footprints =>
        new()
        {
            { 64, 64 },
            { 960, 576 },
            { 1024, 576 },
            { 704, 1024 },
            { 1088, 896 },
            { 2048, 1984 },
            { 2240, 1600 },
        };

    [Fact]
    public void The_texture_keeps_its_size_while_the_footprint_changes_and_grows_only_past_it()
    {
        var capacity = ShadowMap.FirstCapacity;
        foreach (var (width, height) in new (uint, uint)[] { (960, 576), (1024, 576), (704, 1024), (2048, 1984) })
        {
            capacity = ShadowMap.CapacityFor(capacity, Area(width, height));
            Assert.Equal(ShadowMap.FirstCapacity, capacity);
        }

        capacity = ShadowMap.CapacityFor(capacity, Area(2240, 1600));
        Assert.Equal(4096u, capacity);
        Assert.Equal(4096u, ShadowMap.CapacityFor(capacity, Area(960, 576)));
    }

    /// <remarks>
    /// The sampler multiplies a coordinate by the texture's size, in single precision. Any other scale than a power of
    /// two would round differently, and move the edges of shadows by a shade here and there.
    /// </remarks>
    [Theory]
    [MemberData(nameof(Footprints))]
    public void A_point_falls_on_the_same_texel_and_weights_as_in_a_texture_of_the_maps_own_size(
        uint width,
        uint height
    )
    {
        var area = Area(width, height);
        var capacity = ShadowMap.CapacityFor(ShadowMap.FirstCapacity, area);
        var scale = ShadowMap.InTexture(area, capacity);
        const int Points = 20_011;
        for (var i = 0; i < Points; i++)
        {
            // Strewn over the map and a little beyond it.
            var strewn = new Vector2(i * 7_919 % Points, i * 104_729L % Points) / Points;
            var inMap = strewn * 1.2f - new Vector2(0.1f);
            var inTexels = inMap * scale * capacity;
            Assert.Equal(inMap * new Vector2(width, height), inTexels);
        }
    }

    private static ShadowArea Area(uint width, uint height) => new(Matrix4x4.Identity, width, height);
}
