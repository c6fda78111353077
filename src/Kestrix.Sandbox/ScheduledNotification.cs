/*
 * Ties a notification to its channel and delivery time, and counts as due from that very moment
 * on.
 */
namespace Kestrix.Sandbox;

using Kestrix.Engine.Services;

public sealed record ScheduledNotification(string? Channel, DateTime LocalDeliveryTime, Notification Notification)
{
    internal bool IsDue => LocalDeliveryTime <= Time.DeviceLocalNow;
}
