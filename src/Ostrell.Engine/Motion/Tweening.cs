namespace Ostrell.Engine;

/// <summary>Starts a <see cref="Tween"/> on any node. A newer tween takes a property over from an older one.</summary>
public static class Tweening
{
    extension(Node node)
    {
        /// <summary>An empty chain, for one that starts with a delay or a less common link.</summary>
        public Tween Animate()
        {
            var tween = new Tween(node);
            Motions.Add(tween);
            return tween;
        }

        public Tween ScaleTo(float scale, float duration = 0, Ease ease = Tween.DefaultEase) =>
            node.Animate().ScaleTo(scale, duration, ease);

        public Tween FadeTo(float alpha, float duration = 0, Ease ease = Tween.DefaultEase) => node.Animate().FadeTo(alpha, duration, ease);

        public Tween MoveTo(Vector2 position, float duration = 0, Ease ease = Tween.DefaultEase) =>
            node.Animate().MoveTo(position, duration, ease);

        public Tween ShiftTo(float x, float y, float duration = 0, Ease ease = Tween.DefaultEase) =>
            node.Animate().ShiftTo(x, y, duration, ease);

        public Tween ValueTo(float from, float to, float duration, Action<float> step, Ease ease = Ease.OutExpo) =>
            node.Animate().ValueTo(from, to, duration, step, ease);

        /// <summary>Stops every tween that was started on the node's object.</summary>
        public void StopTweens()
        {
            foreach (var tween in Motions.Tweens.Where(tween => tween.BelongsTo(node)))
            {
                tween.Stop();
            }
        }
    }
}
