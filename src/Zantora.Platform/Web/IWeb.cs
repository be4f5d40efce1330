namespace Zantora.Platform.Web;

public interface IWeb
{
    /// <summary>Starts a GET. It is never done at once, and it never throws: the outcome is on the request.</summary>
    IWebRequest Get(Uri address, TimeSpan timeout);
}
