namespace Tozzle;

/// <summary>Switches the actors of a level on and off.</summary>
public static class Visibility
{
    public static void Show(this SceneObject actor) => actor.SetActive(true);

    public static void Hide(this SceneObject actor) => actor.SetActive(false);

    public static void Show(this Component actor) => actor.Owner.Show();

    public static void Hide(this Component actor) => actor.Owner.Hide();
}
