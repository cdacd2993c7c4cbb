/*
 * Wraps a page from PageTemplates so that the back button closes the window.
 */
namespace Pomvar;

public sealed partial class WebviewUI
{
    public static Template<WebviewUI> Template { get; } = new(window =>
        (window.webView = PageTemplates.Page()).Having(new BackButtonHandler(window.Close)));
}
