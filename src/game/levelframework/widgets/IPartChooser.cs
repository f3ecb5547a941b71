namespace Tozzle;

/// <summary>A level that lets the player choose the parts of a face.</summary>
public interface IPartChooser
{
    void SelectPartOption(int option);
}
