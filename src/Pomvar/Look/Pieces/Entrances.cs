namespace Pomvar;

/// <summary>Gives a piece a transition that waits for its owner to play it in.</summary>
public static class Entrances
{
    extension<T>(T node)
        where T : Node
    {
        /// <summary>Until then the piece keeps its room, in the transition's hidden state.</summary>
        public T HiddenUntil(Transition transition)
        {
            transition.PlaysOnEnable = false;
            node.Having(transition);
            transition.Reset();
            return node;
        }

        /// <summary>Until then, and once it has played out, the piece is switched off.</summary>
        public T AbsentUntil(Transition transition)
        {
            transition.DeactivatesAfterOut = true;
            transition.In.Stepped.Bind(_ => node.SetActive(true));
            return node.HiddenUntil(transition).Inactive();
        }
    }

    /// <summary>Sets a transition up for <see cref="Play"/>: quick, played only when asked, and switching its object off.</summary>
    public static Transition Toggling(this Transition transition) => transition.Configure(static self =>
    {
        (self.In.Duration, self.Out.Duration) = (Theme.EaseTime, Theme.QuickTime);
        (self.PlaysOnEnable, self.DeactivatesAfterOut) = (false, true);
    });

    /// <summary>Switches the object on and plays in, or plays out.</summary>
    public static void Play(this Transition transition, bool shows)
    {
        if (shows)
        {
            transition.SetActive(true);
            transition.TransitionIn();
        }
        else
        {
            transition.TransitionOut();
        }
    }

    /// <summary>One step of a panel that shows block by block: it comes in with a pop, unless it is switched off.</summary>
    public static bool TryReveal(this Transition block)
    {
        if (!block.Object.ActiveSelf)
        {
            return false;
        }

        Audio.Play(Sounds.Pop, volume: 0.4f);
        block.TransitionIn();
        return true;
    }
}
