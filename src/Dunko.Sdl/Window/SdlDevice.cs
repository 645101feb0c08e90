/*
 * Carries out draw lists on an SDL renderer that belongs to one window. Render picks the window or
 * a texture as its target, lets Clear lay down the background and set the viewport, then draws the
 * batches in list order. Nothing drawn to the window shows until Present is called. Viewport must
 * be set before a Render to the window, since both the bars and the place of the picture follow
 * from it.
 */
using SDL;
using static SDL.SDL3;

namespace Dunko.Sdl;

/// <summary>Draws draw lists into a window, one call to a batch.</summary>
internal sealed unsafe class SdlDevice : IRenderDevice, IDisposable
{
    /// <summary>
    /// Both modes take colours already multiplied by their alpha; straight colours would come out
    /// too bright where they are translucent.
    /// </summary>
    private const SDL_BlendMode Over = SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED;
    private const SDL_BlendMode Additive = SDL_BlendMode.SDL_BLENDMODE_ADD_PREMULTIPLIED;

    private readonly SDL_Renderer* renderer;

    public SdlDevice(SDL_Window* window, bool vsync)
    {
        renderer = SDL_CreateRenderer(window, (byte*)null);
        if (renderer is null)
            throw new DisplayException("Cannot draw in the window");
        SDL_SetRenderVSync(renderer, vsync ? 1 : 0);
        // Clamping keeps a sample at a texture's edge from wrapping round to the opposite side.
        var clamp = SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP;
        SDL_SetRenderTextureAddressMode(renderer, clamp, clamp);
    }

    /// <summary>The part of the window that the picture takes; the rest stays black.</summary>
    public PixelRect Viewport { get; set; }

    public PixelRect Output
    {
        get
        {
            int width, height;
            SDL_GetRenderOutputSize(renderer, &width, &height);
            return new PixelRect(0, 0, width, height);
        }
    }

    public static SDL_Rect ToSdl(PixelRect rect) => new() { x = rect.X, y = rect.Y, w = rect.Width, h = rect.Height };

    public ITexture CreateTexture(int width, int height, bool isTarget = false) =>
        new SdlTexture(renderer, width, height, isTarget);

    public void Render(DrawList list, ITexture? target = null)
    {
        SDL_SetRenderTarget(renderer, target is SdlTexture texture ? texture.Handle : null);
        Clear(list.Background, target is null ? Viewport : new PixelRect(0, 0, target.Width, target.Height));
        var batches = list.Batches;
        for (int i = 0; i < batches.Length; i++)
            Draw(batches[i], list.VerticesOf(i));
    }

    public void Present() => SDL_RenderPresent(renderer);

    public void Dispose() => SDL_DestroyRenderer(renderer);

    private void Clear(Color background, PixelRect area)
    {
        var viewport = ToSdl(area);
        SDL_SetRenderViewport(renderer, &viewport);
        SDL_SetRenderClipRect(renderer, null);
        // SDL clears the whole target whatever the viewport, so with bars it is cleared to black
        // first and the background is then filled into the viewport alone. A viewport at (0, 100)
        // has bars above and below; one at (0, 0) needs a single clear.
        bool hasBars = area.X > 0 || area.Y > 0;
        SetDrawColor(hasBars ? Color.Black : background);
        SDL_RenderClear(renderer);
        if (!hasBars)
            return;
        SetDrawColor(background);
        SDL_RenderFillRect(renderer, null);
    }

    private void SetDrawColor(Color color) => SDL_SetRenderDrawColorFloat(renderer, color.R, color.G, color.B, 1);

    private void Draw(DrawBatch batch, ReadOnlySpan<Vertex> vertices)
    {
        var texture = ((SdlTexture)batch.Texture).Handle;
        // SDL measures the clip from the viewport's corner, so a batch's clip needs no offset for
        // the bars.
        var clip = ToSdl(batch.Clip);
        SDL_SetRenderClipRect(renderer, &clip);
        SDL_SetTextureBlendMode(texture, batch.Additive ? Additive : Over);
        // Our vertices are laid out as SDL's are.
        fixed (Vertex* first = vertices)
            SDL_RenderGeometry(renderer, texture, (SDL_Vertex*)first, vertices.Length, null, 0);
    }
}
