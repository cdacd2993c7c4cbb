using Ostrell.Utilities.Misc.ClassExtention;
using static Pomvar.PickItem.PickItemState;

namespace Pomvar;

// Starting either kind of fill stops the other, so that the board is never overfilled.
public sealed partial class PickItemsSergent
{
    private Routine? randomizeRoutine;
    private Routine? favoriteRoutine;

    /// <summary>The pause between two balls of a fill.</summary>
    public float RandomStepDuration { get; set; } = 0.05f;

    /// <summary>A random or a favourite fill is running.</summary>
    public bool IsRandomizing => randomizeRoutine is { IsRunning: true } || favoriteRoutine is { IsRunning: true };

    /// <summary>Runs once, when the running fill has completed the grid.</summary>
    public Action? RandomizeCallback { get; set; }

    /// <summary>Keeps the hand-picked numbers, unless they are the whole grid, draws the others again, and completes the grid.</summary>
    public void StartRandomFullSelection()
    {
        StopFilling();
        randomizeRoutine = StartRoutine(FillAtRandom());
    }

    /// <summary>Replaces the selection by a favourite, ball after ball. A list that is not a whole grid is ignored.</summary>
    public void StartListBallSelection(List<int>? balls, Action? callBack)
    {
        if (balls is { Count: Places })
        {
            StopFilling();
            ResetAll();
            favoriteRoutine = StartRoutine(FillWith(balls, callBack));
        }
    }

    /// <summary>Selects a random grid at once, without redrawing.</summary>
    public void InitARandomGrid()
    {
        SelectionBlue.Clear();
        SelectionRed.Clear();
        var free = Numbers.ToList();
        for (var place = 0; place < Places; place++)
        {
            ChangeItemState(TakeAny(free), NextColor);
        }
    }

    private static int TakeAny(List<int> numbers)
    {
        var number = numbers[Dice.Range(0, numbers.Count)];
        numbers.Remove(number);
        return number;
    }

    private IEnumerator<Wait> FillAtRandom()
    {
        if (ManualySelectedItems.Count == Places)
        {
            ManualySelectedItems = [];
        }

        var free = Numbers.Except(Selection).ToList();
        var redrawn = Selection.Except(ManualySelectedItems).ToList();
        redrawn.Shuffle();
        for (int step = 0, steps = Places - ManualySelectedItems.Count; step < steps; step++)
        {
            if (step < redrawn.Count)
            {
                ResetItem(redrawn[step]);
                free.Add(redrawn[step]);
            }

            SetItemState(TakeAny(free), NextColor, useSound: true);
            yield return Wait.Seconds(RandomStepDuration);
        }

        FinishFill();
    }

    private IEnumerator<Wait> FillWith(List<int> balls, Action? callBack)
    {
        for (var place = 0; place < balls.Count; place++)
        {
            SetItemState(balls[place], place < Grid.MaxBlueBalls ? SelectedBlue : SelectedRed, useSound: true);
            yield return Wait.Seconds(RandomStepDuration);
        }

        FinishFill(callBack);
    }

    private void FinishFill(Action? callBack = null)
    {
        // An erase may have left holes in a favourite, which is then not worth submitting.
        var waiting = SelectionIsComplete ? RandomizeCallback : null;
        RandomizeCallback = null;
        StopFilling();
        callBack?.Invoke();
        waiting?.Invoke();
    }

    private void StopFilling()
    {
        randomizeRoutine?.Stop();
        favoriteRoutine?.Stop();
    }
}
