namespace Tozzle;

/// <summary>A plain object that is made and initialised once, before the first scene.</summary>
public interface IService
{
    void Init();
}
