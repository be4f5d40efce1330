namespace Zantora.Engine.Graphics;

/// <summary>A texture that a camera draws into. Whatever the camera does not cover stays transparent.</summary>
public class RenderTexture(string name, int width, int height) : Texture(name, width, height, _ => { });
