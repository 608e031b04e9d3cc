// A particle that needs no picture: a disc, or a ring when _Hole is above 0.
// blend: alpha
// sides: both
#include "scene.glsl"

in vec2 uv;
in vec4 tint;

uniform vec4 _Color = vec4(1.0);
uniform float _Softness = 0.5; // the share of the radius over which an edge fades
uniform float _Hole = 0.0;

void main() {
    float radius = length(uv * 2.0 - 1.0);
    float cover = 1.0 - smoothstep(1.0 - _Softness, 1.0, radius);
    if (_Hole > 0.0)
        cover *= smoothstep(_Hole - _Softness, _Hole, radius);
    pixel = premultiplied(tint * _Color) * cover * opacity;
}
