namespace Zantora.Playtest.Shots;

/// <summary>Whatever a <see cref="Shoot"/> hands what the player sees to.</summary>
public interface IPhotographer
{
    /// <param name="path">Of the file, whose name says what the picture shows.</param>
    void Photograph(World world, string path);
}
