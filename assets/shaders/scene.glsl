// What all surfaces of one picture share. SceneValues.cs has the same layout.
layout(std140) uniform Scene
{
    mat4 worldToClip;
    mat4 worldToNearShadow;
    mat4 worldToFarShadow;
    vec4 shadowTexel;       // metres in the near map, metres in the far map, the share of the atlas's width, of its height
    vec4 eye;               // w: seconds
    vec4 toSun;
    vec4 sunLight;
    vec4 skyLight;
    vec4 groundLight;
    vec4 zenithColour;
    vec4 horizonColour;
    vec4 fogColour;
    vec4 fogRamp;           // fog = depth * x + y
    vec4 lampPlace[4];      // w: 1 / range squared
    vec4 lampAim[4];        // the cone is dot(xyz, ray) + w
    vec4 lampLight[4];
};

uniform vec4 tint;
uniform vec4 emission;      // w: 1 when the surface hides what is behind it, 0 when it only adds light
uniform vec4 finish;        // least gloss, least glow, share of the fog, the light a back keeps when two-sided, else 0
uniform vec4 uvPlacement;   // scale, offset
uniform vec4 fadeOut;       // fog = max(fog, depth * x + y): detail that is gone in the fog before the fog's end
