using Zantora.Engine.Graphics;

namespace Zantora.Game.FrontEnd.Menu;

/// <summary>How something that was given is shown.</summary>
public readonly record struct Reward(Texture? Icon, int? Amount = null, float Scale = 1);
