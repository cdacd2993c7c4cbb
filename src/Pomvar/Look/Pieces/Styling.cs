namespace Pomvar;

/// <summary>Adjusts a piece while its template is built.</summary>
public static class Styling
{
    extension<T>(T graphic)
        where T : Graphic
    {
        public T Colored(Color color) => graphic.Configure(self => self.Color = color);
    }

    extension(Label label)
    {
        public Label Left() => label.Configure(self => self.Align = TextAlign.Left);

        public Label Centered() => label.Configure(self => self.Align = TextAlign.Center);

        public Label Right() => label.Configure(self => self.Align = TextAlign.Right);

        public Label Font(float size, FontWeight? weight = null) =>
            label.Configure(self => (self.FontSize, self.Weight) = (size, weight ?? self.Weight));

        /// <summary>Shrinks rather than wraps.</summary>
        public Label OneLine() => label.Configure(self => self.Wraps = false);

        /// <summary>For what other people wrote: it shows tags as they are.</summary>
        public Label Untrusted() => label.Configure(self => self.ReadsTags = false);

        /// <summary>A text that is the same in every language.</summary>
        public Label Saying(string text) => label.Configure(self => self.Text = text);

        /// <summary>The label's translator, with room for as many parameters as its owner will set.</summary>
        public LocalizeText Localized(string? key = null, int parameters = 0, string pluralKey = "")
        {
            var translator = label.Object.GetOrAdd<LocalizeText>();
            (translator.Key, translator.PluralKey) = (key ?? translator.Key, pluralKey);
            translator.Parameters = [.. Enumerable.Range(0, parameters).Select(_ => new LocalizeParameter(""))];
            return translator;
        }
    }

    extension(Stack stack)
    {
        public Stack Gap(float spacing) => stack.Configure(self => self.Spacing = spacing);

        public Stack Padded(Insets padding) => stack.Configure(self => self.Padding = padding);

        public Stack Padded(float horizontal, float vertical) => stack.Padded(new Insets(horizontal, vertical));

        /// <summary>Where the children lie along the stack.</summary>
        public Stack Along(Alignment alignment) => stack.Configure(self => self.Justify = alignment);

        /// <summary>Where the children lie across the stack.</summary>
        public Stack Across(Alignment alignment) => stack.Configure(self => self.Align = alignment);

        public Stack Centered() => stack.Along(Alignment.Center).Across(Alignment.Center);
    }

    extension<T>(T node)
        where T : Node
    {
        /// <summary>Lays a rounded patch under the node's children.</summary>
        public T On(Color color, float radius = RoundedBox.Round) => node.Having(Ui.Box(color, radius));

        /// <summary>Lays a card under the node's children.</summary>
        public T OnCard(float radius = Theme.CardRadius) =>
            node.Having(Ui.Box(Color.White, radius), new Gradient(Theme.CardTop, Theme.CardBottom));

        public T Faded(float alpha) => node.Having(new OpacityGroup { Alpha = alpha });

        /// <summary>Gives the node a canvas on one of the <see cref="Layers"/>.</summary>
        public T OnLayer(int layer, int order = 0) => node.Having(new Canvas { SortingLayer = layer, SortingOrder = order });

        /// <summary>Fades in from a little below whenever it is switched on.</summary>
        public T EasingIn(float delay = 0) => node.Having(
            new FadeTransition { In = { Delay = delay, Duration = Theme.EaseTime } },
            new SlideTransition(0, -28) { In = { Delay = delay, Duration = Theme.EaseTime } });

        /// <summary>Grows from nothing, with a little bounce, whenever it is switched on.</summary>
        public T PoppingIn(float delay = 0) =>
            node.Having(new ScaleTransition { In = { Delay = delay, Duration = Theme.SlowTime, Ease = Ease.OutBack } });
    }
}
