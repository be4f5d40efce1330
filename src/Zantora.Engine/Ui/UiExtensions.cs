namespace Zantora.Engine.Ui;

public static class UiExtensions
{
    extension(SceneObject member)
    {
        /// <summary>Adds a child with a rectangle.</summary>
        public SceneObject AddRect(string name, Place place)
        {
            var child = member.AddChild(name);
            child.Add(new UiRect(place));
            return child;
        }

        /// <summary>The nearest object, from this one upward, that has an active <typeparamref name="T"/>.</summary>
        internal SceneObject? Owner<T>()
        {
            foreach (var component in member.Components)
                if (component is T && component.IsActive)
                    return member;
            return member.Parent?.Owner<T>();
        }
    }
}
