namespace Zantora.Engine.Scenes;

/// <summary>An engine system that a world makes for itself when it is first asked for.</summary>
public interface IWorldSystem<out TSelf>
    where TSelf : class, IWorldSystem<TSelf>
{
    static abstract TSelf CreateFor(World world);
}
