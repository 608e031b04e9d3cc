// Level water. Three sizes of baked waves tilt it; it mirrors the sky by angle and glitters toward the sun.
// queue: 2400
#include "scene.glsl"
#include "daylight.glsl"

in vec3 position;

uniform sampler2D _Waves;
uniform vec4 _Shallow = vec4(0.0, 0.63, 0.66, 1.0); // seen from above
uniform vec4 _Deep = vec4(0.02, 0.33, 0.66, 1.0); // seen from afar
uniform float _RefRate = 0.85;
uniform float _Distortion = 1.0; // how steep the waves are
uniform float _Glitter = 1.0;
uniform float _Clarity = 0.0; // how much shows through from above, if the material blends

vec3 waves(vec2 place, float detail) {
    return textureLod(_Waves, place, detail).rgb - 0.5;
}

void main() {
    vec3 toEye = eye - position;
    float distance = length(toEye);
    toEye /= distance;

    // The level of detail lies between what the two screen directions ask for, which keeps far waves crisp.
    vec2 place = position.xz;
    float detail = 0.5 * log2(length(dFdx(place)) * length(dFdy(place)) * 65536.0) + 0.5;
    vec3 swell = waves(place * vec2(0.011, 0.008) + time * vec2(0.001, 0.004), detail - 6.5);
    vec3 chop = waves(place * 0.065 + time * vec2(-0.008, 0.024), detail - 3.9);
    vec3 ripple = waves(place * vec2(-0.31, 0.37) + chop.xy * 0.06 + time * vec2(-0.05, -0.06), detail - 1.5);
    float far = distance / (distance + 45.0);
    vec2 slope = (swell.xy * far * 0.75 + chop.xy * 0.5 + ripple.xy * 0.42) * _Distortion;
    vec3 normal = normalize(vec3(-slope.x, 1.0, -slope.y));

    float facing = clamp(dot(normal, toEye), 0.0, 1.0);
    vec3 body = mix(_Deep.rgb, _Shallow.rgb, smoothstep(0.12, 0.62, toEye.y + chop.z * 0.22));
    body *= 1.0 + chop.z * 0.16 + slope.y * -0.5;

    vec3 mirrored = 2.0 * facing * normal - toEye;
    float grazing = 1.0 - facing;
    float squared = grazing * grazing;
    float reflectance = (0.03 + 0.97 * squared * squared * grazing) * _RefRate;
    vec3 color = mix(body, skyAt(abs(mirrored.y) * 0.8), reflectance);

    float sun = dot(mirrored, _SunDirection);
    color += _SunColor.rgb * _Glitter * (smoothstep(0.992, 0.9995, sun) * 0.9 + smoothstep(0.9, 1.0, sun) * 0.09);
    color = mix(color, _Horizon.rgb, 0.7 * distance / (distance + 700.0));
    pixel = premultiplied(vec4(fogged(color, distance), 1.0 - _Clarity * facing));
}
