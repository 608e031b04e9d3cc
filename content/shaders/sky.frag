// A gradient, the sun, and a layer of drifting clouds from a baked map.
// vertex: sky
// edges: none
#include "scene.glsl"
#include "daylight.glsl"

in vec3 ray;
flat in vec3 zenith;
flat in vec3 horizon;
flat in vec4 sunAndCover;
flat in vec3 toSun;
flat in vec3 cloudLight;
flat in vec3 cloudShade;
flat in vec3 windAndTime;

uniform sampler2D _Clouds;

void main() {
    vec3 look = normalize(ray);
    float height = max(look.y, 0.0);
    float sun = max(dot(look, toSun), 0.0);
    float glow = sun / (40.0 - 39.0 * sun);
    vec3 color = skyBetween(zenith, horizon, height)
        + sunAndCover.rgb * (glow * glow * 0.55 + smoothstep(0.9990, 0.9994, sun));

    vec2 cloud = textureLod(_Clouds, look.xz / (height + 0.14) * 0.2 + windAndTime.xy * windAndTime.z, 0.0).rg;
    float thickness = cloud.r - 1.0 + sunAndCover.a;
    float cover = smoothstep(-0.02, 0.11, thickness) * smoothstep(0.0, 0.11, height);
    vec3 lit = mix(cloudShade, cloudLight, clamp(cloud.g * 1.5 + 0.1 - thickness * 1.3, 0.0, 1.0));
    pixel = vec4(mix(color, lit, cover * 0.96), 1.0);
}
