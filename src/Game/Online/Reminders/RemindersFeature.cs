/*
 * Puts the manager that schedules the reminders into the scene.
 */
namespace Harborline.Game.Online.Reminders;

public sealed class RemindersFeature : Feature
{
    public override void Register(SceneParts parts) => parts.Manager<NotificationManager>();
}
