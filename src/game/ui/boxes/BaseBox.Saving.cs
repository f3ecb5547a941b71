namespace Tozzle;

// A box can ask to be opened again after a change of scene.
public abstract partial class BaseBox
{
    private bool isBoxSave;
    private Action? actionOpenSaveBox;
    private string iDPopup = "";

    public string GetIDPopup() => iDPopup;

    public void InitBoxSave(bool isBoxSave, Action? actionOpenSaveBox) =>
        (this.isBoxSave, this.actionOpenSaveBox) = (isBoxSave, actionOpenSaveBox);

    /// <summary>Only notes the mark. A box that has something to hand back overrides it.</summary>
    public virtual T? SetupBase<T>(bool isSaveBox = false, Action? actionOpenBoxSave = null)
    {
        InitBoxSave(isSaveBox, actionOpenBoxSave);
        return default;
    }

    public virtual void SaveBox()
    {
        if (isBoxSave && actionOpenSaveBox is not null)
            BoxController.Instance.AddBoxSave(iDPopup, actionOpenSaveBox);
    }

    public virtual void RemoveSaveBox() => BoxController.Instance.RemoveBoxSave(iDPopup);

    protected virtual void SetIDPopup() => iDPopup = GetType().FullName!;
}
