// Faces are flat and small, so light is worked out at their corners; a pixel only decides how much sun reaches it.
#include "scene.glsl"
#include "instance.glsl"
#include "shadow.glsl"

out vec4 inShade;           // w: opacity
out vec4 fromSun;           // w: fog
#ifdef TEXTURED
out vec2 texturePlace;
#endif
#ifdef LAMPLIT
out vec3 lampWorld;
out vec3 lampFacing;
out vec3 lampPaint;
#endif

void main()
{
    vec3 world = worldPosition();
    vec3 toEye = normalize(eye.xyz - world);
    vec3 facing = worldNormal();
    facing *= finish.w * dot(facing, toEye) < 0.0 ? -1.0 : 1.0;
    gl_Position = worldToClip * vec4(world, 1.0);

    vec4 paint = colour * tint;
    float gloss = max(glossAndGlow.x, finish.x);
    float glow = max(glossAndGlow.y, finish.y);

    // The sideways term tells the shaded walls of a box apart.
    float sunward = dot(facing, toSun.xyz);
    vec3 ambient = mix(groundLight.rgb, skyLight.rgb, facing.y * 0.5 + 0.5);
    ambient *= 1.0 + 0.1 * sunward + 0.06 * (abs(facing.z) - abs(facing.x));
    float direct = clamp(sunward, 0.0, 1.0);
    direct *= 1.4 - 0.4 * direct;

    vec3 mirrored = reflect(-toEye, facing);
    float grazing = 1.0 - clamp(dot(facing, toEye), 0.0, 1.0);
    float mirroring = gloss * gloss * (0.14 + 0.6 * grazing * grazing * grazing);
    vec3 surroundings = mix(groundLight.rgb * 0.6, mix(horizonColour.rgb, zenithColour.rgb, clamp(mirrored.y, 0.0, 1.0)),
        clamp(mirrored.y * 4.0 + 0.6, 0.0, 1.0));
    float glint = clamp(dot(mirrored, toSun.xyz), 0.0, 1.0);
    glint *= glint;
    glint *= glint;
    glint *= glint * gloss * min(direct * 4.0, 1.0);

    inShade = vec4(mix(mix(paint.rgb * ambient, surroundings, mirroring), paint.rgb, glow) + emission.rgb, paint.a);
    fromSun = vec4((paint.rgb * direct * (1.0 - mirroring) + glint) * sunLight.rgb * (1.0 - glow), max(gl_Position.w * fogRamp.x + fogRamp.y, gl_Position.w * fadeOut.x + fadeOut.y));
    placeInShadowMaps(world, facing);
#ifdef TEXTURED
    texturePlace = uv * uvPlacement.xy + uvPlacement.zw;
#endif
#ifdef LAMPLIT
    lampWorld = world;
    lampFacing = facing;
    lampPaint = paint.rgb * (1.0 - glow);
#endif
}
