namespace Zantora.Platform.Web;

public interface IReachability
{
    /// <summary>Whether the device has a network at all. No request is made, so a dead network passes.</summary>
    bool IsReachable { get; }
}
