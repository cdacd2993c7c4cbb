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
}
