#include "scene.glsl"
#include "instance.glsl"
#include "shadow.glsl"

out vec4 paint;
out vec4 fromEye;           // w: fog

void main()
{
    vec3 world = worldPosition();
    gl_Position = worldToClip * vec4(world, 1.0);
    paint = colour * tint;
    fromEye = vec4(world - eye.xyz, gl_Position.w * fogRamp.x + fogRamp.y);
    placeInShadowMaps(world, vec3(0.0, 1.0, 0.0));
}
