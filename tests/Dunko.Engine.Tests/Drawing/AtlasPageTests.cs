namespace Dunko.Engine.Tests;

public sealed class AtlasPageTests : DrawingTest
{
    [Fact]
    public void Pages_that_make_room_hand_their_textures_on_and_none_is_drawn_once_gone()
    {
        var text = Show("{ size: [1200, 700], Text: { size: 100 } }").Require<Text>();
        var device = new TextureCountingDevice();
        var renderer = new SceneRenderer(device);

        // Each page of writing brings 40 letters not seen before, far more over all than the atlas's budget holds.
        for (int page = 0; page < 16; page++)
        {
            text.Value = new string([.. Enumerable.Range(0x4E00 + 40 * page, 40).Select(letter => (char)letter)]);
            for (int frame = 0; frame < 3; frame++)
            {
                renderer.Draw(Screen.Width, Screen.Height);
                Assert.Equal(renderer.AtlasBytes, device.LiveBytes);
            }
        }

        Assert.Equal(16 * 40, renderer.RastersMade);
        // The budget holds four pages of 8 MB and a half: the pages after those take over dropped ones' textures.
        Assert.InRange(device.Made, 4, 5);
        renderer.Dispose();
        Assert.Equal(0, device.LiveBytes);
    }

    /// <summary>Checks that only live textures are drawn on and filled, and that none is disposed twice.</summary>
    private sealed class TextureCountingDevice : IRenderDevice
    {
        private readonly HashSet<ITexture> live = [];

        public int Made { get; private set; }

        public long LiveBytes => live.Sum(texture => 4L * texture.Width * texture.Height);

        public ITexture CreateTexture(int width, int height, bool isTarget = false)
        {
            Made++;
            var texture = new CountedTexture(width, height, live);
            live.Add(texture);
            return texture;
        }

        public void Render(DrawList list, ITexture? target = null)
        {
            foreach (var batch in list.Batches)
                Assert.Contains(batch.Texture, live);
        }

        private sealed class CountedTexture(int width, int height, HashSet<ITexture> live) : ITexture
        {
            public int Width => width;

            public int Height => height;

            public void Upload(PixelRect area, ReadOnlySpan<byte> pixels) => Assert.Contains(this, live);

            public void Dispose() => Assert.True(live.Remove(this), "a texture disposed twice");
        }
    }
}
