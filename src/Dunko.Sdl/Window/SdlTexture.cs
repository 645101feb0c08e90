/*
 * Holds one SDL texture of four bytes a pixel, which SdlDevice creates, draws from and, if made as
 * a target, draws into.
 */
using SDL;
using static SDL.SDL3;

namespace Dunko.Sdl;

/// <summary>A texture on the graphics card.</summary>
internal sealed unsafe class SdlTexture : ITexture
{
    private const int BytesPerPixel = 4;

    public SdlTexture(SDL_Renderer* renderer, int width, int height, bool isTarget)
    {
        // Only a target texture can be rendered into; a static one gets its pixels through Upload.
        var access = isTarget ? SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET : SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC;
        Handle = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, access, width, height);
        if (Handle is null)
            throw new DisplayException($"Cannot make a texture of {width}x{height} pixels");
        (Width, Height) = (width, height);
    }

    public SDL_Texture* Handle { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Rows must follow one another without padding: an area 30 pixels wide is read at 120 bytes a
    /// row.
    /// </summary>
    public void Upload(PixelRect area, ReadOnlySpan<byte> pixels)
    {
        var rect = SdlDevice.ToSdl(area);
        fixed (byte* first = pixels)
            SDL_UpdateTexture(Handle, &rect, (nint)first, area.Width * BytesPerPixel);
    }

    public void Dispose() => SDL_DestroyTexture(Handle);
}
