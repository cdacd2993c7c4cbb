namespace Pomvar;

/// <summary>The look of a grid counter: a number on a coloured patch, which jumps at each new grid and sparkles at the last.</summary>
public static class GridsBadge
{
    /// <summary>A badge with the active draw type's grids that wait to be sent.</summary>
    public static GridsCounter Waiting() => Dress(new GridsCounter { UseActiveDrawType = true }, Theme.Red);

    /// <summary>Builds the badge around a counter, which may be a derived one.</summary>
    public static T Dress<T>(T counter, Color color)
        where T : GridsCounter
    {
        counter.TargetRichText = Ui.TagText().Font(Theme.CaptionText);
        counter.SoundAddGrid = Sounds.AddGrid;
        counter.AddGridParticleEffect = LevelPill.Sparks();
        counter.TransitionAnimation = new ScaleTransition(1.5f) { PlaysOnEnable = false, In = { Duration = Theme.EaseTime } };
        return Ui.Tag(color, counter.AddGridParticleEffect.Fill(), counter.TargetRichText)
            .Fit()
            .Having(counter.TransitionAnimation)
            .Object.Add(counter);
    }
}
