using Zantora.Engine.Graphics;
using Zantora.Game.Heroes;

namespace Zantora.Game.FrontEnd.Menu;

/// <summary>One of a hero's upgrade items.</summary>
/// <param name="obj">Its part of the hero's model, shown once it is owned and while it is tried on.</param>
public sealed record ItemSetting(
    string title,
    string description,
    int price,
    Texture icon,
    ItemType type,
    SceneObject obj
);
