namespace Ostrell.Engine;

/// <summary>Builds trees as nested expressions. Each call returns what it was called on.</summary>
public static class Composition
{
    extension<T>(T node)
        where T : Node
    {
        /// <summary>Appends children; a missing one is skipped.</summary>
        public T With(params IEnumerable<Node?> children)
        {
            foreach (var child in children)
            {
                child?.Object.SetParent(node);
            }

            return node;
        }

        /// <summary>Attaches further components to the same object.</summary>
        public T Having(params IEnumerable<Component> components)
        {
            foreach (var component in components)
            {
                node.Object.Add(component);
            }

            return node;
        }

        public T Named(string name) => node.Configure(self => self.Object.Name = name);

        /// <summary>Starts switched off.</summary>
        public T Inactive() => node.Configure(static self => self.SetActive(false));

        public T Configure(Action<T> configure)
        {
            configure(node);
            return node;
        }
    }
}
