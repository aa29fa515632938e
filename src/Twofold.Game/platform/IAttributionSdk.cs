namespace Twofold.Game.Platform;

/// <summary>The attribution SDK: conversion events with callback parameters, the push token and the ids it knows.</summary>
public interface IAttributionSdk
{
    /// <summary>The SDK's own id for this device.</summary>
    string Adid { get; }

    /// <summary>Asks for the device's advertising id; the answer comes later on the main thread, never during the call.</summary>
    void GetAdvertisingId(Action<string> answer);

    void SetPushToken(string token);

    /// <summary>Hands one event over; the SDK queues and delivers it, nothing comes back.</summary>
    void TrackEvent(AttributionEvent attributionEvent);
}
