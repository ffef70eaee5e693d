namespace Zorvid.Engine;

/// <summary>A bound object that is made at once and told when its scope has been injected.</summary>
public interface IInitializable
{
    void Initialize();
}
