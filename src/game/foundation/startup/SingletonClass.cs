namespace Tozzle;

/// <summary>The game's one plain object of a class, made on first use.</summary>
public class SingletonClass<T>
    where T : class, new()
{
    public static T Instance => Engine.Current.State<T>();
}
