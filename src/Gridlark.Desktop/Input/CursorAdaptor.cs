/*
 * Compares the pointer the game wants with what SDL was last told, once a frame, and calls SDL
 * only for what differs. A picture is cut from its texture page and made into an SDL cursor, which
 * this class owns until Replace swaps it for another or for the default.
 */
using SDL;
using Tamberlyn.Engine.Drawing;
using Tamberlyn.Engine.Input;
using static SDL.SDL3;

namespace Gridlark.Desktop.Input;

/// <summary>Makes the system's pointer look and behave as the game has asked.</summary>
internal sealed unsafe class CursorAdaptor(SystemCursor wanted, SDL_Window* window) : IDeviceAdaptor
{
    private const int BytesPerTexel = 4;

    /// <summary>
    /// These starting values stand for the ordinary pointer, so nothing is called until the game
    /// asks for something else.
    /// </summary>
    private bool _visible = true;
    private bool _locked;
    private Sprite? _picture;
    private SDL_Cursor* _cursor;

    public void AfterSteps()
    {
        if (_visible != wanted.Visible)
        {
            _visible = wanted.Visible;
            _ = _visible ? SDL_ShowCursor() : SDL_HideCursor();
        }

        if (_locked != wanted.Locked)
        {
            _locked = wanted.Locked;
            SDL_SetWindowMouseGrab(window, _locked);
        }

        if (_picture != wanted.Picture)
        {
            _picture = wanted.Picture;
            Replace(_picture is null ? null : CreateCursor(_picture));
        }
    }

    public void Dispose() => Replace(null);

    private static SDL_Cursor* CreateCursor(Sprite sprite)
    {
        var page = sprite.Texture;
        var texels = new byte[page.ByteCount];
        page.ReadTexels(texels);
        Unpremultiply(texels);

        var (left, top, width, height) = ((int)sprite.Texels.X, (int)sprite.Texels.Y, (int)sprite.Texels.Width, (int)sprite.Texels.Height);
        // The surface borrows these texels, so they stay pinned until it is destroyed. A stride of
        // the whole page's width steps from one row of the sprite to the next.
        fixed (byte* corner = &texels[(top * page.Width + left) * BytesPerTexel])
        {
            var surface = SDL_CreateSurfaceFrom(width, height, SDL_PIXELFORMAT_RGBA32, (nint)corner, page.Width * BytesPerTexel);
            // Pivots count up from the bottom and cursor rows down from the top: a pivot of (0, 1)
            // gives the tip (0, 0).
            var tip = Vector2.Round(new Vector2(sprite.Pivot.X * width, (1 - sprite.Pivot.Y) * height));
            var cursor = SDL_CreateColorCursor(surface, (int)tip.X, (int)tip.Y);
            SDL_DestroySurface(surface);
            return cursor;
        }
    }

    private static void Unpremultiply(Span<byte> texels)
    {
        for (int i = 0; i < texels.Length; i += BytesPerTexel)
        {
            int alpha = texels[i + 3];
            // A channel of 64 under alpha 128 becomes 127. Alpha 0 is passed over, as it cannot be
            // divided by.
            for (int channel = 0; channel < 3 && alpha > 0; channel++)
                texels[i + channel] = (byte)Math.Min(byte.MaxValue, texels[i + channel] * byte.MaxValue / alpha);
        }
    }

    private void Replace(SDL_Cursor* cursor)
    {
        // The new cursor is set before the old one is destroyed, so the one in use is not pulled
        // away. The default is not kept in the field and so is not destroyed here.
        SDL_SetCursor(cursor is null ? SDL_GetDefaultCursor() : cursor);
        if (_cursor is not null)
            SDL_DestroyCursor(_cursor);
        _cursor = cursor;
    }
}
