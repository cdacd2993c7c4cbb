/*
 * Adds hiding at zero and announcing growth to the base counter. UpdateUI compares the new count
 * with previousValue, calls Show for counts above zero, and remembers the count last. ForgetGrowth
 * resets that baseline when the counter is enabled or the draw type changes, so a different count
 * there is not taken for a gain.
 */
namespace Pomvar;

/// <summary>The home screen's count of grids: it hides at zero, and floats a "+N" when it grows.</summary>
public sealed partial class HomeGridsCounter : GridsCounter
{
    private Transition transition = null!;
    private Label addGridText = null!;
    private LocalizeText tooltipText = null!;
    private Tooltip gridPlayedTooltip = null!;
    private string? addGridSound;
    private bool hidden;
    private int previousValue = -1;

    public override void UpdateUI()
    {
        base.UpdateUI();
        var count = GetGridsCount();
        if (count > 0)
        {
            Show(count);
        }
        else if (!hidden)
        {
            // Runs once on reaching zero: the tooltip goes at once, and the reset transition is
            // ready to pop in again.
            gridPlayedTooltip.HideQuick();
            hidden = true;
            transition.Reset();
        }

        // Stored after Show, which needs the old value to work out the gain.
        previousValue = count;
    }

    protected override void OnEnable()
    {
        gridPlayedTooltip.SetActive(true);
        // Comes before the base call, so that an update made there finds no growth.
        ForgetGrowth();
        base.OnEnable();
    }

    protected override void OnChangeActiveDrawType()
    {
        ForgetGrowth();
        base.OnChangeActiveDrawType();
    }

    private void Show(int count)
    {
        if (hidden)
        {
            hidden = false;
            transition.Reset();
            transition.TransitionIn();
        }

        // Going from 3 to 5 floats "+2"; an equal or smaller count floats nothing.
        if (previousValue < count)
        {
            // Off and on again, so that its animation starts over.
            addGridText.SetActive(false);
            addGridText.Text = $"+{count - previousValue}";
            addGridText.SetActive(true);
            Audio.Play(addGridSound);
        }

        tooltipText.SetParameter(0, count);
        tooltipText.SetParameter(1, $"{CountedType}.label".Localize());
    }

    /// <summary>
    /// Takes the present count as the baseline and also ends a gain that is still floating or
    /// sounding.
    /// </summary>
    private void ForgetGrowth()
    {
        previousValue = GetGridsCount();
        addGridText.SetActive(false);
        Audio.Stop(addGridSound);
    }
}
