/*
 * Names device and network kinds; an unset DeviceType is UnKnown, but an unset NetworkType is
 * WIFI.
 */
namespace Plimo;

public enum DeviceType
{
    UnKnown,
    Window,
    Android,
    Ios,
    Mac,
    Devtools,
}

public enum NetworkType
{
    WIFI,
    _5G,
    _4G,
    _3G,
    _2G,
    NO,
    UnKnown,
}
