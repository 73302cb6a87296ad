namespace Brixolo.Game.App;

public static class OlderPopupScenes
{
    /// <summary>This launch with the older popups beside the others in its home and play scenes.</summary>
    public static Launch WithOlderPopups(this Launch launch, Func<GamePopupManager> popups) =>
        launch with
        {
            Scenes = launch.Scenes.ToDictionary(
                scene => scene.Key,
                scene =>
                    scene.Key is Data.scene_home or Data.scene_play
                        ? () => scene.Value().With(popups())
                        : scene.Value
            ),
        };
}
