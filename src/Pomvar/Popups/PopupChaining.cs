namespace Pomvar;

/// <summary>Sets a new popup up in one expression, between its creation and its <c>Show</c>.</summary>
public static class PopupChaining
{
    extension<T>(T popup)
        where T : BasePopup
    {
        /// <summary>Calls back whatever the result.</summary>
        public T WhenClosed(Action? action) => popup.WhenClosed(_ => action?.Invoke());

        public T WhenClosed(PopupResult result, Action action) => popup.WhenClosed(closed =>
        {
            if (closed.Result == result)
            {
                action();
            }
        });

        public T WhenClosed(Action<T> action) => popup.Configure(self => self.OnClosed += _ => action(self));

        public T Tracked(string trackId, Dictionary<string, object?>? parameters = null) =>
            popup.Configure(self => self.Track(trackId, parameters));

        /// <summary>For a message that the player cannot get past.</summary>
        public T Blocking() => popup.Configure(self => self.DontDestroyOnClose = true);
    }

    extension<T>(T popup)
        where T : MessagePopup
    {
        /// <summary>Heads the message with a warning rather than the popup's usual emblem.</summary>
        public T Warning() => popup.Configure(self => self.Warns = true);
    }
}
