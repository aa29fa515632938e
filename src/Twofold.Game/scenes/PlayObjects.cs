/*
 * Ties the level's objects together by setting references on them. The loader and the white cover
 * come in as arguments to HandIn, which also fills in their own references. Several pairs point at
 * each other, such as game and cover or hints and tutorial, so every object has to exist before
 * HandIn runs.
 */
using Twofold.Game.Gameplay;
using Timer = Twofold.Game.Gameplay.Timer;

namespace Twofold.Game.Scenes;

/// <summary>The objects that play a level in the game scene, and who holds whom among them.</summary>
sealed record PlayObjects(
    ZoomInZoomOut Zoom,
    GameManager Game,
    DiffGenerator Generator,
    Timer Timer,
    ScreenOrientationManager Layout,
    HintManager Hints,
    TutorialManager Tutorial,
    SoundManager Sound,
    CompletenessChecker Completeness,
    CircleAnswerFinishAnim Finish,
    Vibrate Vibrate)
{
    /// <summary>Sets each object's collaborators, as a scene editor would.</summary>
    public void HandIn(LevelLoader loader, WhiteScreenAnimation cover)
    {
        Game.loader = loader;
        Game.tutorial = Tutorial;
        Game.timer = Timer;
        Game.hints = Hints;
        Game.zoom = Zoom;
        Game.sound = Sound;
        Game.vibrate = Vibrate;
        Game.completeness = Completeness;
        Game.finish = Finish;
        Game.cover = cover;

        // The generator is handed to the loader alone; the game manager reaches it only by way of
        // the loader.
        loader.generator = Generator;
        loader.timer = Timer;
        loader.layout = Layout;

        Zoom.hints = Hints;
        Zoom.timer = Timer;
        Zoom.tutorial = Tutorial;
        Zoom.layout = Layout;

        Timer.sound = Sound;
        Timer.vibrate = Vibrate;

        Hints.loader = loader;
        Hints.timer = Timer;
        Hints.tutorial = Tutorial;

        // Closes the loops with hints and zoom, which were given the tutorial above.
        Tutorial.hintManager = Hints;
        Tutorial.loader = loader;
        Tutorial.zoom = Zoom;

        Layout.gameManager = Game;
        Layout.cover = cover;
        Layout.zoom = Zoom;

        Finish.cover = cover;
        Finish.LevelLoader = loader;
        Finish.vibrate = Vibrate;

        // The cover gets the game back, so each can call on the other.
        cover.game = Game;
        cover.tutorial = Tutorial;
        cover.sound = Sound;
    }
}
