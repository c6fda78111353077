namespace Kestrix.Engine;

/// <summary>Finds components near a scene object.</summary>
public static class SceneObjectSearch
{
    extension(SceneObject self)
    {
        /// <summary>The component that the object is known to carry.</summary>
        public T Require<T>()
            where T : class =>
            self.Get<T>() ?? throw new InvalidOperationException($"{self.Name} has no {typeof(T).Name}.");

        public T GetOrAdd<T>()
            where T : Component, new() => self.Get<T>() ?? self.Add<T>();

        /// <summary>The first match on the object or below it, depth first.</summary>
        public T? GetInChildren<T>(bool includeInactive = false)
            where T : class
        {
            var match = self.Get<T>();
            var children = self.Transform.Children;
            for (var i = 0; match is null && i < children.Count; i++)
            {
                if (includeInactive || children[i].SceneObject.IsActive)
                {
                    match = children[i].SceneObject.GetInChildren<T>(includeInactive);
                }
            }

            return match;
        }

        /// <summary>Every match on the object and below it, depth first.</summary>
        public IEnumerable<T> GetAllInChildren<T>(bool includeInactive = false)
            where T : class =>
            self
                .Components.OfType<T>()
                .Concat(
                    self.Transform.Children.Where(child => includeInactive || child.SceneObject.IsActive)
                        .SelectMany(child => child.SceneObject.GetAllInChildren<T>(includeInactive))
                );

        /// <summary>The match on the object or on its nearest ancestor that has one.</summary>
        public T? GetInParents<T>()
            where T : class => self.Get<T>() ?? self.Transform.Parent?.SceneObject.GetInParents<T>();
    }
}
