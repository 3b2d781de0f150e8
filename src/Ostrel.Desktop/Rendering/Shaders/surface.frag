in vec4 inShade;
in vec3 sunlight;
in vec3 shadowPoint;
in vec2 patternPoint;

uniform sampler2DShadow shadowMap;
uniform float shadowTexel;

uniform vec2 beltAxis;
uniform float beltChevrons;
uniform float beltTravel;

uniform float waterPhase;

out vec4 pixel;

float sunSeen() {
    vec3 rising = vec3(0.5, 0.5, 0) * shadowTexel;
    vec3 falling = vec3(0.5, -0.5, 0) * shadowTexel;
    return (texture(shadowMap, shadowPoint + rising) + texture(shadowMap, shadowPoint - rising)
        + texture(shadowMap, shadowPoint + falling) + texture(shadowMap, shadowPoint - falling)) / 4.0;
}

// Light chevrons that point the way they travel. The count is negative on a belt that runs against its UVs.
vec3 belt(vec3 color) {
    const float Sweep = 0.7, HalfThickness = 0.15, HalfWidth = 0.38;
    float aside = abs(dot(patternPoint, beltAxis.yx) - 0.5);
    float along = dot(patternPoint, beltAxis) * beltChevrons - beltTravel + aside * Sweep;
    float stripe = clamp((HalfThickness - abs(fract(along) - 0.5)) / max(fwidth(along), 1e-5) + 0.5, 0.0, 1.0);
    float inside = clamp((HalfWidth - aside) / max(fwidth(aside), 1e-5) + 0.5, 0.0, 1.0);
    return mix(color, color * 1.25 + 0.14, stripe * inside);
}

// A slow swell with glints on its crests. Every speed is a whole number, so the phase can wrap unseen.
vec3 water(vec3 color) {
    vec2 p = vec2(patternPoint.x + patternPoint.y, patternPoint.x - patternPoint.y);
    float swell = sin(p.y * 0.55 + sin(p.x * 0.31 + waterPhase) * 1.4 + waterPhase * 2.0);
    float crest = sin(p.y * 1.9 + sin(p.x * 0.8 - waterPhase * 3.0) * 0.8 + waterPhase * 4.0);
    float patches = sin(p.x * 0.57 + sin(p.y * 0.83) * 2.6 - waterPhase * 2.0);
    float glint = smoothstep(0.80, 0.96, crest * (0.6 + 0.4 * patches));
    return mix(color * (1.0 + 0.035 * swell), vec3(0.93, 0.98, 1), 0.42 * glint);
}

void main() {
    pixel = inShade;
#ifndef UNLIT
    pixel.rgb += sunlight * sunSeen();
#endif

#if defined(BELT)
    pixel.rgb = belt(pixel.rgb);
#elif defined(WATER)
    pixel.rgb = water(pixel.rgb);
#endif
}
