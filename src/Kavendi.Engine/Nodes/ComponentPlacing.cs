/*
 * Each call changes the component's node through With and returns the component as its own type,
 * so a layout can chain calls and still store the result.
 */
namespace Kavendi.Engine;

/// <summary>Lets a layout place a component's node and keep hold of the component.</summary>
public static class ComponentPlacing
{
    extension<T>(T component)
        where T : Component
    {
        public T Place(float x, float y) => component.With(node => node.Place(x, y));

        public T Offset(float x, float y) => component.With(node => node.Offset(x, y));

        public T Sized(float width, float height) => component.With(node => node.Sized(width, height));

        public T Named(string name) => component.With(node => node.Name = name);

        public T Hidden() => component.With(node => node.Hide());

        // The component must already be added to a node, since its Node is null until then.
        public T With(Action<Node> change)
        {
            change(component.Node);
            return component;
        }
    }
}
