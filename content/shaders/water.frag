// Level water. Three sizes of baked waves tilt it; it mirrors the sky or the scene by angle and glitters
// toward the sun.
// vertex: water
// queue: 2400
// edges: none
// fixes: _Shoals 0
#include "scene.glsl"
#include "daylight.glsl"

in vec3 ray;
in vec3 onScreen;
flat in float eyeHeight;
flat in vec3 shallow;
flat in vec3 deep;
flat in vec3 bed;
flat in vec4 eyeAndTime;
flat in vec3 zenith;
flat in vec3 horizon;
flat in vec3 toSun;
flat in vec3 looks;
flat in vec3 sheen;
flat in vec3 glint;
flat in vec3 foamColor;

uniform sampler2D _Waves;
uniform sampler2D _MainTex; // the ripples' frame
uniform sampler2D _ReflectionTex;
// How plainly the bed's sand, reefs and nets of light show: read here, so that the program of a place without them has
// it built in as nought.
uniform float _Shoals = 0.0;

void main() {
    vec3 toEye = -normalize(ray);
    float steepness = max(toEye.y, 0.0008);
    float distance = eyeHeight / steepness;
    vec2 place = eyeAndTime.xy - toEye.xz * distance;

    // The level of detail lies between what the two screen directions ask for, which keeps far waves crisp.
    float detail = 0.5 * log2(length(dFdx(place)) * length(dFdy(place)) * 65536.0) + 0.5;
    vec3 swell =
        textureLod(_Waves, place * vec2(0.017, 0.013) + eyeAndTime.z * vec2(0.001, 0.004), detail - 5.9).rgb - 0.5;
    vec3 chop = textureLod(
        _Waves,
        place * 0.085 + swell.xy * 0.03 + eyeAndTime.z * vec2(-0.008, 0.024),
        detail - 3.5
    ).rgb - 0.5;
    vec3 ripple =
        textureLod(_MainTex, place * vec2(0.36, 0.56) + chop.xy * 0.16 + eyeAndTime.z * 0.02, detail - 2.2).rgb - 0.5;
    float far = distance / (distance + 30.0);
    vec2 slope = (swell.xy * far * 0.75 + chop.xy * 0.55 + ripple.xy * 0.26) * eyeAndTime.w;
    vec3 normal = normalize(vec3(-slope.x, 1.0, -slope.y));

    float facing = clamp(dot(normal, toEye), 0.0, 1.0);
    float near = smoothstep(0.04, 0.55, steepness + chop.z * 0.14 + swell.z * _Shoals * 0.9);
    vec3 body = mix(deep, shallow, near) * (1.0 + chop.z * 0.16 - slope.y * 0.6);
    float net = ripple.z + 0.5;
    body += (shallow * 0.6 + shallow.g * 0.45) * net * net * near * _Shoals * (0.26 + chop.z * 0.6);

    vec3 mirrored = 2.0 * facing * normal - toEye;
    vec3 sky = skyBetween(zenith, horizon, abs(mirrored.y) * 0.8);
    vec2 bent = onScreen.xy / onScreen.z * 0.5 + 0.5 + slope * vec2(0.5, 1.5) * min(steepness * 1.6, 0.3);
    vec3 reflection = mix(
        sky,
        textureLod(_ReflectionTex, bent, 0.0).rgb,
        looks.x * smoothstep(0.34, 0.02, -slope.y * 1.6 + steepness * 0.25)
    );
    float grazing = 1.0 - facing;
    float squared = grazing * grazing;
    vec3 color = mix(body, reflection, (0.05 + 0.9 * squared * squared) * looks.y);

    // Ripples catch the sky's light even on calm water, and break the sun's image into sparks.
    float lean = ripple.y + chop.y * 0.7;
    color += sheen * (smoothstep(0.06, 0.2, -lean) * 0.1 * near - lean * 0.1);
    float sun = dot(mirrored, toSun);
    vec3 halfway = toEye + toSun;
    vec2 facet = slope + ripple.xy * 0.75 + halfway.xz / halfway.y;
    float spark = smoothstep(0.0075, 0.0, dot(facet, facet) * (0.5 + steepness * steepness * 26.0));
    color += glint * (spark * 0.85 + smoothstep(0.98, 1.0, sun) * 0.2 + smoothstep(0.9, 1.0, sun) * 0.05);
    color += foamColor * smoothstep(0.2, 0.34, chop.z + swell.z * 0.5 + ripple.z * 0.13);

    // What lies behind is taken out again, so that only things in the water show through.
    float through = looks.z * smoothstep(0.0, 0.2, facing);
    pixel = vec4(fogged(color, distance) - bed * through, 1.0 - through);
}
