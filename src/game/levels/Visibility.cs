namespace Tozzle;

/// <summary>Switches the actors of a level on and off.</summary>
public static class Visibility
{
    public static void Show(this SceneObject actor) => actor.SetActive(true);

    public static void Hide(this SceneObject actor) => actor.SetActive(false);

    public static void Show(this Component actor) => actor.Owner.Show();

    public static void Hide(this Component actor) => actor.Owner.Hide();

    /// <summary>Puts one thing in the place of another: the new sofa for the old, once it is paid for.</summary>
    public static void Replace(this SceneObject old, SceneObject by)
    {
        old.Hide();
        by.Show();
    }

    /// <summary>Switches the component alone on, whatever its object: a renderer draws, a collider takes presses.</summary>
    public static void Enable(this Component actor) => actor.IsEnabled = true;

    /// <summary>Switches the component alone off, and leaves its object and its other components as they are.</summary>
    public static void Disable(this Component actor) => actor.IsEnabled = false;
}
