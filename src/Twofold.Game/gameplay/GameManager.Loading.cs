namespace Twofold.Game.Gameplay;

// Starting the level the scene was built for: the loader shows its two pictures and the level is
// ready the moment picture 2 is.
public sealed partial class GameManager
{
    void StartLevel()
    {
        StartTask(Loader.LoadLevel(Image1, Image2, () => State.MakeReady(Loader.DiffList.Count)));
    }
}
