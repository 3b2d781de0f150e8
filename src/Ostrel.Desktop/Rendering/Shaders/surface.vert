// Compiled once for each surface, with LIT, UNLIT, BELT or WATER defined.
layout(location = 0) in vec4 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in mat4x3 localToWorld;
layout(location = 8) in vec4 tint;

uniform mat4 worldToClip;
uniform mat4 worldToShadow;
uniform vec3 toSun;
uniform float shadowBlur;

out vec4 inShade;
out vec3 sunlight;
out vec3 shadowPoint;
out vec2 patternPoint;

const vec3 GroundLight = vec3(0.60, 0.54, 0.58);
const vec3 SkyLight = vec3(0.66, 0.70, 0.82);
const vec3 SunLight = vec3(0.44, 0.38, 0.22);
const float ShadowGap = 0.02;

void main() {
    vec3 point = localToWorld * position;
    gl_Position = worldToClip * vec4(point, 1);
    inShade = color * tint;

#ifndef UNLIT
    // Dividing by the squared scales keeps a normal upright on a squashed or stretched mesh.
    mat3 axes = mat3(localToWorld);
    vec3 scales = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    vec3 facing = normalize(axes * (normal / max(scales, 1e-12)));
    sunlight = inShade.rgb * SunLight * max(dot(facing, toSun), 0.0);
    inShade.rgb *= mix(GroundLight, SkyLight, facing.y * 0.5 + 0.5);

    // The blur looks sideways, so the steeper a face is, the further it must stand off to stay out of its own shadow.
    point += facing * (ShadowGap + shadowBlur * length(facing.xz));
    shadowPoint = (worldToShadow * vec4(point, 1)).xyz;
#endif

#if defined(BELT)
    patternPoint = uv;
#elif defined(WATER)
    patternPoint = point.xz;
#endif
}
