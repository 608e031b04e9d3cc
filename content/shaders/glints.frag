// The light that moving water throws back, laid over a painted sea whose horizon is the top of the card.
// blend: additive
// sides: both
#include "scene.glsl"

in vec2 uv;

uniform float _RefRate = 0.0; // how bright the glints are
uniform float _Distortion = 1.0; // how ragged

void main() {
    float near = 1.0 - uv.y;
    vec2 sea = vec2((uv.x - 0.5) * 34.0, 46.0) / (near + 0.3);
    float swell = sin(sea.y * 1.7 + time * 1.1 + _Distortion * sin(sea.x * 1.3 + time * 0.7));
    float chop = sin(sea.x * 2.1 - time * 0.9 + _Distortion * 3.0 * sin(sea.y * 0.83));
    float glint = smoothstep(0.8, 1.0, swell * chop) * smoothstep(0.1, 0.2, near);
    pixel = vec4(vec3(glint * _RefRate * opacity), 0.0);
}
