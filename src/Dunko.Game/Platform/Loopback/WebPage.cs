/*
 * Builds a whole HTML document as one string, with no template file and no state, so its methods
 * may be called from any thread. A caller first makes the inner markup, with Paragraph for plain
 * text and Encode for values placed in markup of its own, then hands it to Render, which wraps it
 * in the card and the shared styles. The styles sit inline because the replies' content policy
 * allows inline styles and a font from the page's own origin, but no script.
 */
using System.Net;

namespace Dunko.Game.Platform;

/// <summary>
/// A page that the game's loopback servers show in the browser, in the look of the game's own sign-in views: a cream card
/// with a red ribbon on a plum ground, plum words, yellow buttons and orange links.
/// </summary>
public static class WebPage
{
    /// <summary>The game's type, where the page's server offers it.</summary>
    public const string FontPath = "sign-in/font.ttf";

    /// <summary>
    /// The font's address repeats FontPath with a leading "/", so the two must change together;
    /// where the font cannot be loaded, the browser falls back to Trebuchet MS or a system font.
    /// This literal is not interpolated, so the braces of the CSS stand as they are.
    /// </summary>
    private const string Style = """
        @font-face { font-family: Nunito; src: url("/sign-in/font.ttf"); font-weight: 800; }
        * { box-sizing: border-box; }
        html { background: #4a3f6b; }
        body {
          margin: 0; min-height: 100vh; display: flex; align-items: center; justify-content: center; padding: 72px 16px 40px;
          font: 800 20px/1.35 Nunito, "Trebuchet MS", system-ui, sans-serif; color: #4a3f6b;
          background:
            radial-gradient(ellipse 22px 30px at 40px 44px, #5a4f7d 98%, transparent) 0 0 / 160px 130px,
            radial-gradient(ellipse 14px 19px at 120px 100px, #55497a 98%, transparent) 0 0 / 160px 130px,
            #4a3f6b;
        }
        main {
          position: relative; width: 100%; max-width: 560px; padding: 72px 48px 40px; border-radius: 30px;
          background: #fff8e7; box-shadow: 0 10px 0 #e8d9b5, 0 18px 40px #2b1d3a60; text-align: center;
        }
        h1 {
          position: absolute; top: -34px; left: 50%; transform: translateX(-50%); margin: 0; padding: 8px 56px 12px;
          min-width: 300px; border-radius: 14px; background: #f0524f; box-shadow: 0 6px 0 #b9304a;
          color: #fff8e7; font-size: 34px; text-shadow: 0 3px 0 #b9304a; white-space: nowrap;
        }
        p { margin: 0 0 18px; }
        label { display: block; margin: 18px 0 8px; font-size: 22px; }
        input[type=email], input[type=password] {
          display: block; width: 100%; padding: 14px 20px; border: 4px solid #e8d9b5; border-radius: 22px;
          background: #ffffff; color: #4a3f6b; font: inherit; outline: none;
        }
        input:focus { border-color: #f0524f; }
        button {
          margin: 30px auto 6px; display: block; min-width: 260px; padding: 14px 32px; border: 0; border-radius: 24px;
          background: #ffc53d; box-shadow: 0 7px 0 #e0a020, 0 10px 0 #e8d9b5; color: #4a3f6b; font: inherit;
          font-size: 26px; cursor: pointer;
        }
        button:focus-visible { outline: 4px solid #f0524f; outline-offset: 4px; }
        button.quiet { min-width: 0; margin-top: 14px; padding: 6px 16px; background: none; box-shadow: none; font-size: 20px; }
        a, button.quiet { color: #f47521; text-decoration: none; }
        a:hover, button.quiet:hover { text-decoration: underline; }
        .error { color: #b9304a; }
        .links { margin-top: 18px; }
        """;

    /// <summary>
    /// Only the title is encoded here. The content goes in as markup, unchanged, so the caller must
    /// have encoded any outside text within it.
    /// </summary>
    public static string Render(string title, string content) => $"""
        <!doctype html>
        <html lang="en">
        <head>
        <meta charset="utf-8">
        <meta name="viewport" content="width=device-width, initial-scale=1">
        <title>{Encode(title)} · Dunko</title>
        <style>
        {Style}
        </style>
        </head>
        <body>
        <main>
        <h1>{Encode(title)}</h1>
        {content}
        </main>
        </body>
        </html>
        """;

    /// <summary>A paragraph of plain text, which is never read as markup.</summary>
    public static string Paragraph(string text, string? style = null) =>
        style == null ? $"<p>{Encode(text)}</p>" : $"<p class=\"{style}\">{Encode(text)}</p>";

    /// <summary>
    /// Turns the characters that HTML gives a meaning, quotes included, into entities: "A &amp; B"
    /// becomes "A &amp;amp; B". Encode a text once only, as a second pass would show the reader
    /// "&amp;amp;".
    /// </summary>
    public static string Encode(string text) => WebUtility.HtmlEncode(text);
}
